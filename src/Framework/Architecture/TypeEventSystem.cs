namespace Quillon.Framework.Architecture;

/// <summary>A bus on which the type of a value says who hears it. Delivery is immediate.</summary>
public sealed class TypeEventSystem
{
    static readonly AppLocal<TypeEventSystem> mGlobal = new(() => new());

    readonly EasyEvents mEvents = new();

    public static TypeEventSystem Global => mGlobal.Value;

    public IUnRegister Register<T>(Action<T> onEvent) => mEvents.GetOrAddEvent<EasyEvent<T>>().Register(onEvent);

    public void UnRegister<T>(Action<T> onEvent) => mEvents.GetEvent<EasyEvent<T>>()?.UnRegister(onEvent);

    public void Send<T>(T e) => mEvents.GetEvent<EasyEvent<T>>()?.Trigger(e);

    public void Send<T>()
        where T : new() => mEvents.GetEvent<EasyEvent<T>>()?.Trigger(new T());
}
