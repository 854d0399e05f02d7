using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;

namespace Quillon.Desktop.Services.Records;

/// <summary>Analytics, attribution and publisher signals that go no further than three files in the data folder.</summary>
public sealed class LocalRecords : IAnalyticsService, IAttributionService, IPublisherSignals
{
    readonly JsonLinesFile m_Analytics = new("analytics.jsonl");
    readonly JsonLinesFile m_Attribution = new("attribution.jsonl");
    readonly JsonLinesFile m_Signals = new("signals.jsonl");

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        m_Analytics.Append(
            name,
            parameters
                .DistinctBy(parameter => parameter.Name)
                .ToDictionary(parameter => parameter.Name, parameter => parameter.Value)
        );

    // The app token is a credential, and stays out of the file.
    public void Start(AttributionConfig config) => m_Attribution.Append("start", new { config.Environment });

    public void TrackEvent(AttributionEvent attributionEvent) => m_Attribution.Append("event", attributionEvent);

    public void TrackAdRevenue(AdRevenue adRevenue) => m_Attribution.Append("ad_revenue", adRevenue);

    public void Put(string key, object value) => m_Signals.Append(key, value);
}
