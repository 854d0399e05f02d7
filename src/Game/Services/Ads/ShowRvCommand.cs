namespace Quillon.Game.Services.Ads;

/// <summary>Shows a rewarded video. The callback runs only when the reward has been earned.</summary>
public sealed class ShowRvCommand(string rvName, Action? completeCallback) : AbstractCommand
{
    readonly Action? m_CompleteCallback = completeCallback;
    readonly string m_RvName = rvName;

    protected override void OnExecute() => AdsController.Instance.ShowRvAd(m_CompleteCallback, m_RvName);
}
