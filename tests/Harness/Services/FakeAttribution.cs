using Quillon.Game.Services.Analytics;

namespace Quillon.Harness.Services;

/// <summary>Records what reaches the attribution service.</summary>
public sealed class FakeAttribution : IAttributionService
{
    public List<AttributionConfig> Starts { get; } = [];
    public List<AttributionEvent> Events { get; } = [];
    public List<AdRevenue> AdRevenues { get; } = [];

    public void Start(AttributionConfig config) => Starts.Add(config);

    public void TrackEvent(AttributionEvent attributionEvent) => Events.Add(attributionEvent);

    public void TrackAdRevenue(AdRevenue adRevenue) => AdRevenues.Add(adRevenue);
}
