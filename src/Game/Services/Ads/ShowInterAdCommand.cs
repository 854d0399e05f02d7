namespace Quillon.Game.Services.Ads;

/// <summary>Shows an interstitial when one is due. The callback runs whether or not an ad was shown.</summary>
public sealed class ShowInterAdCommand(string interstitialName, string placement, Action? closeCallback)
    : AbstractCommand
{
    readonly string m_InterstitialName = interstitialName;
    readonly Action? m_CloseCallback = closeCallback;
    readonly string m_Placement = placement;

    /// <summary>The control that led to the request, such as "home_setting".</summary>
    public string Placement => m_Placement;

    protected override void OnExecute() => AdsController.Instance.ShowInterAd(m_CloseCallback, m_InterstitialName);
}
