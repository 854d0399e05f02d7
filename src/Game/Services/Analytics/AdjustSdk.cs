/*
 * Calls made before InitAdjust wait in two queues, one for events and one for ad revenue;
 * InitAdjust starts the service, empties both, and later calls go straight through. Order is kept
 * within each queue but not between them, since events are sent first. Nothing is locked, so calls
 * have to come from one thread.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>Wraps the attribution service: holds events and ad revenue until it has been started.</summary>
public sealed class AdjustSdk
{
    readonly Queue<AttributionEvent> m_CachedEvents = new();
    readonly Queue<AdRevenue> _cachedAdRevenues = new();
    bool m_Inited;

    static IAttributionService Service => PlatformServices.Current.Attribution;

    public void InitAdjust(string adjustAppToken)
    {
        // A second call is ignored, so the token of the first one stays in force.
        if (m_Inited)
            return;
        m_Inited = true;

        // The service has to be started before the queues are emptied into it.
        Service.Start(new AttributionConfig(adjustAppToken));
        while (m_CachedEvents.TryDequeue(out var cachedEvent))
            Track(cachedEvent);
        while (_cachedAdRevenues.TryDequeue(out var cachedRevenue))
            Service.TrackAdRevenue(cachedRevenue);
        Log.Info("AdjustInit");
    }

    /// <param name="name">The event's token.</param>
    /// <param name="revenue">In US dollars; 0 or less sends none.</param>
    public void LogAdjustEvent(string name, float revenue)
    {
        // Without revenue the event keeps a null amount and a null currency. So 0 sends the token
        // alone, while 1.99 sends the token, the amount and "USD".
        var attributionEvent = new AttributionEvent(name);
        if (revenue > 0)
        {
            Log.Info($"set revenue: {revenue}");
            attributionEvent = new AttributionEvent(name, revenue, "USD");
            Log.Info($"adjust revenue: {revenue}");
        }

        if (m_Inited)
            Track(attributionEvent);
        else
            m_CachedEvents.Enqueue(attributionEvent);
    }

    public void TrackAdRevenue(string sdkName, double amount, string currency, string adNetwork)
    {
        var adRevenue = new AdRevenue(sdkName, amount, currency, adNetwork);
        if (m_Inited)
            Service.TrackAdRevenue(adRevenue);
        else
            _cachedAdRevenues.Enqueue(adRevenue);
    }

    static void Track(AttributionEvent attributionEvent)
    {
        Service.TrackEvent(attributionEvent);
        Log.Info("adjust event: " + attributionEvent.Token);
    }
}
