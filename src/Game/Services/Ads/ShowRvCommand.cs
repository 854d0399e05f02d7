namespace Quillon.Game.Services.Ads;

/// <summary>Shows a rewarded video. The callback runs only when the reward has been earned.</summary>
public sealed class ShowRvCommand(string rvName, Action? completeCallback) : AbstractCommand
{
    protected override void OnExecute() => AdsController.Instance.ShowRvAd(completeCallback, rvName);
}
