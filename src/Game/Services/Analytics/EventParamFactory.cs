/*
 * GetParam refills an object from the queue of its kind, or creates one when that queue is empty,
 * and PushParam brings it back after use. LogManager.LogEvent does so once the event has been
 * handed on. The queues are not locked, so both ends have to run on one thread.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>Free lists of event parameters, one for each kind, so that steady logging creates none.</summary>
public sealed class EventParamFactory : Singleton<EventParamFactory>
{
    readonly Queue<EventParam> mIntParams = new();
    readonly Queue<EventParam> mStringParams = new();
    readonly Queue<EventParam> mDoubleParams = new();

    EventParamFactory() { }

    public EventParam GetParam(string key, int value)
    {
        if (!mIntParams.TryDequeue(out var param))
            return new EventParam(key, value);
        (param.Name, param.IntValue) = (key, value);
        return param;
    }

    public EventParam GetParam(string key, string value)
    {
        if (!mStringParams.TryDequeue(out var param))
            return new EventParam(key, value);
        (param.Name, param.StrValue) = (key, value);
        return param;
    }

    public EventParam GetParam(string key, double value)
    {
        if (!mDoubleParams.TryDequeue(out var param))
            return new EventParam(key, value);
        (param.Name, param.DoubleValue) = (key, value);
        return param;
    }

    /// <summary>
    /// Push an object once and then drop it: there is no check for duplicates, so one pushed twice
    /// would later serve two events at the same time.
    /// </summary>
    public void PushParam(EventParam eventParam)
    {
        // A kind without a queue gives null, and the object is left to the garbage collector.
        var freeList = eventParam.ParamType switch
        {
            EventParamType.Int => mIntParams,
            EventParamType.String => mStringParams,
            EventParamType.Double => mDoubleParams,
            _ => null,
        };
        freeList?.Enqueue(eventParam);
    }
}
