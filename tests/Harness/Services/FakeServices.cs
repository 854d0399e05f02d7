using System.Collections;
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

    /// <summary>Every kind of request that can be made to fail or to wait.</summary>
    public IEnumerable<Answer> Answers =>
        [
            Ads.Starting,
            .. Ads.Loading.Values,
            Ads.Showing,
            Consent.Updating,
            Consent.Form,
            Consent.PrivacyOptions,
            Analytics.Checking,
            Store.SettingUp,
            Store.Buying,
            GameServices.SigningIn,
            GameServices.Reporting,
            GameServices.LoadingScores,
            GameServices.LoadingUsers,
            Device.RequestingReview,
        ];

    /// <summary>Empties the records that grow with every level played.</summary>
    public void ClearRecords()
    {
        foreach (
            var record in (IList[])
                [
                    Ads.Shown,
                    Ads.Signals,
                    Analytics.Events,
                    Attribution.Events,
                    Attribution.AdRevenues,
                    GameServices.Reports,
                ]
        )
            record.Clear();
    }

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
