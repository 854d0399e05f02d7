/*
 * Init starts the dependency check and polls it; until it passes, LogEvent queues its events.
 * OnChecked then sets m_App, which doubles as the ready flag, and flushes the queue. After a
 * failed check m_App stays null and events go on being queued.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>Wraps the analytics service: holds events until it is ready, then sends each once and in order.</summary>
public sealed class FirebaseSdk
{
    const string LoginEvent = "login";

    readonly Queue<(string Name, AnalyticsParameter[] Parameters)> m_EventCaches = new();
    IAnalyticsService? m_App;

    public bool Inited => m_App != null;

    public void Init()
    {
        Log.Info("firebase init...");
        var service = PlatformServices.Current.Analytics;
        var check = service.CheckDependencies();

        // Polling brings the result to the main loop, so the cache needs no lock.
        ActionKit
            .Sequence()
            .Condition(() => check.IsCompleted)
            .Callback(() => OnChecked(service, check))
            .StartGlobal();
    }

    public void LogEvent(string eventName, params EventParam[] eventParams)
    {
        // Copied at once, because LogManager recycles the EventParam objects right after this
        // call; a queued reference would later show another event's values.
        var parameters = Array.ConvertAll(eventParams, Copy);
        if (m_App != null)
            m_App.LogEvent(eventName, parameters);
        else
            m_EventCaches.Enqueue((eventName, parameters));
    }

    public void SendCacheEvents()
    {
        while (m_App != null && m_EventCaches.TryDequeue(out var cached))
            m_App.LogEvent(cached.Name, cached.Parameters);
    }

    void OnChecked(IAnalyticsService service, Task<DependencyStatus> check)
    {
        // Reading Result of a faulted or cancelled task would throw, so success is required along
        // with it.
        if (check is not { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
        {
            // A cancelled task has no exception, hence the fallback text.
            object status = check.IsCompletedSuccessfully ? check.Result : check.Exception?.Message ?? "Canceled";
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        m_App = service;
        Log.Info("firebase init success");
        // m_App is already set, so this goes out ahead of the queue: with A and B waiting, the
        // service gets login, A, B.
        LogEvent(LoginEvent);
        SendCacheEvents();
    }

    /// <summary>
    /// An int is widened because AnalyticsParameter takes whole numbers as long.
    /// </summary>
    static AnalyticsParameter Copy(EventParam param) =>
        param.ParamType switch
        {
            EventParamType.Int => new(param.Name, (long)param.IntValue),
            EventParamType.Double => new(param.Name, param.DoubleValue),
            _ => new(param.Name, param.StrValue),
        };
}
