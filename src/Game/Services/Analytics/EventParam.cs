/*
 * A parameter holds one value in one of three typed properties, and the kind set by its
 * constructor tells which of them counts. Name and values stay writable so that EventParamFactory
 * can refill a used object. Pairs convert through that factory, and LogManager.LogEvent gives the
 * objects back to it, so a converted parameter must not be kept after logging.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>The kind of value that an <see cref="EventParam"/> holds.</summary>
public enum EventParamType
{
    None = 0,
    Int = 1,
    String = 2,
    Double = 3,
}

/// <summary>
/// A named value of an analytics event. A (name, value) pair converts to one from the <see cref="EventParamFactory"/>.
/// </summary>
public sealed class EventParam
{
    /// <summary>
    /// Fixed for the object's life: PushParam picks the free list by it, so a recycled object
    /// returns only as the same kind.
    /// </summary>
    readonly EventParamType m_ParamType;

    public EventParam(string name, int value) => (m_ParamType, Name, IntValue) = (EventParamType.Int, name, value);

    public EventParam(string name, string value) =>
        (m_ParamType, Name, StrValue) = (EventParamType.String, name, value);

    public EventParam(string name, double value) =>
        (m_ParamType, Name, DoubleValue) = (EventParamType.Double, name, value);

    public EventParamType ParamType => m_ParamType;
    public string Name { get; set; }
    public string StrValue { get; set; } = "";
    public int IntValue { get; set; }
    public double DoubleValue { get; set; }

    public static implicit operator EventParam((string Name, int Value) pair) =>
        EventParamFactory.Instance.GetParam(pair.Name, pair.Value);

    public static implicit operator EventParam((string Name, string Value) pair) =>
        EventParamFactory.Instance.GetParam(pair.Name, pair.Value);

    public static implicit operator EventParam((string Name, double Value) pair) =>
        EventParamFactory.Instance.GetParam(pair.Name, pair.Value);

    /// <summary>
    /// Prints only the property that the kind selects: the pair ("stars", 5) gives "[stars:5]".
    /// </summary>
    public override string ToString() =>
        m_ParamType switch
        {
            EventParamType.Int => $"[{Name}:{IntValue}]",
            EventParamType.String => $"[{Name}:{StrValue}]",
            EventParamType.Double => $"[{Name}:{DoubleValue}]",
            _ => "",
        };
}
