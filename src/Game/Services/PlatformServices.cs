using Quillon.Game.Services.Ads;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Native;
using Quillon.Game.Services.Purchases;

namespace Quillon.Game.Services;

/// <summary>
/// Everything outside the game that the game talks to. The host sets <see cref="Current"/> before the game starts.
/// A service calls back on the main loop, and never from within the call that asked.
/// </summary>
public sealed record PlatformServices(
    IAdNetwork Ads,
    IConsentService Consent,
    IAdQualityService AdQuality,
    IAnalyticsService Analytics,
    IAttributionService Attribution,
    IPublisherSignals Signals,
    IStore Store,
    IGameServices GameServices,
    IDevice Device,
    INotificationCenter Notifications,
    IReviewService Review
)
{
    static readonly AppLocal<PlatformServices?> s_Current = new();

    public static PlatformServices Current
    {
        get => s_Current.Value ?? throw new InvalidOperationException("The host has not set the platform services.");
        set => s_Current.Value = value;
    }
}
