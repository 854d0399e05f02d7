using Quillon.Game.Services;

namespace Quillon.Harness.Services;

/// <summary>A fake of every outside service. Each records what it was asked and can be scripted through its answers.</summary>
public sealed class FakeServices
{
    public FakeAdNetwork Ads { get; } = new();
    public FakeConsent Consent { get; } = new();
    public FakeAnalytics Analytics { get; } = new();
    public FakeAttribution Attribution { get; } = new();
    public FakeStore Store { get; } = new();
    public FakeGameServices GameServices { get; } = new();
    public FakeDevice Device { get; } = new();

    public PlatformServices Bundle() =>
        new(
            Ads,
            Consent,
            AdQuality: Ads,
            Analytics,
            Attribution,
            Signals: Ads,
            Store,
            GameServices,
            Device,
            Notifications: Device,
            Review: Device
        );
}
