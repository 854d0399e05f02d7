/*
 * Keeps event objects in a dictionary keyed by their class, with a shared instance behind the
 * static methods.
 */
namespace Quillon.Framework.Architecture;

/// <summary>One event object for each event type.</summary>
public sealed class EasyEvents
{
    static readonly AppLocal<EasyEvents> mGlobalEvents = new(() => new());

    readonly Dictionary<Type, IEasyEvent> mTypeEvents = [];

    public static TEvent? Get<TEvent>()
        where TEvent : class, IEasyEvent => mGlobalEvents.Value.GetEvent<TEvent>();

    public static void Register<TEvent>()
        where TEvent : class, IEasyEvent, new() => mGlobalEvents.Value.AddEvent<TEvent>();

    /// <summary>
    /// Adding a type that is already present throws, whereas GetOrAddEvent accepts it.
    /// </summary>
    public void AddEvent<TEvent>()
        where TEvent : class, IEasyEvent, new() => mTypeEvents.Add(typeof(TEvent), new TEvent());

    public TEvent? GetEvent<TEvent>()
        where TEvent : class, IEasyEvent => (TEvent?)mTypeEvents.GetValueOrDefault(typeof(TEvent));

    /// <summary>
    /// The new object is stored before it is returned, so later callers get the same one with its
    /// listeners.
    /// </summary>
    public TEvent GetOrAddEvent<TEvent>()
        where TEvent : class, IEasyEvent, new() =>
        GetEvent<TEvent>() ?? (TEvent)(mTypeEvents[typeof(TEvent)] = new TEvent());
}
