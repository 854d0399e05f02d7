using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;

namespace Quillon.Desktop.Services.Records;

/// <summary>Analytics, attribution and publisher signals that go no further than three files in the data folder.</summary>
public sealed class LocalRecords : IAnalyticsService, IAttributionService, IPublisherSignals
{
    readonly JsonLinesFile mAnalytics = new("analytics.jsonl");
    readonly JsonLinesFile mAttribution = new("attribution.jsonl");
    readonly JsonLinesFile mSignals = new("signals.jsonl");

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        mAnalytics.Append(
            name,
            parameters
                .DistinctBy(parameter => parameter.Name)
                .ToDictionary(parameter => parameter.Name, parameter => parameter.Value)
        );

    // The app token is a credential, and stays out of the file.
    public void Start(AttributionConfig config) => mAttribution.Append("start", new { config.Environment });

    public void TrackEvent(AttributionEvent attributionEvent) => mAttribution.Append("event", attributionEvent);

    public void TrackAdRevenue(AdRevenue adRevenue) => mAttribution.Append("ad_revenue", adRevenue);

    public void Put(string key, object value) => mSignals.Append(key, value);
}
