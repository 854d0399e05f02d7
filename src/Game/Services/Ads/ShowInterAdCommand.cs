namespace Quillon.Game.Services.Ads;

/// <summary>Shows an interstitial when one is due. The callback runs whether or not an ad was shown.</summary>
public sealed class ShowInterAdCommand(string interstitialName, string placement, Action? closeCallback)
    : AbstractCommand
{
    /// <summary>The control that led to the request, such as "home_setting".</summary>
    public string Placement => placement;

    protected override void OnExecute() => AdsController.Instance.ShowInterAd(closeCallback, interstitialName);
}
