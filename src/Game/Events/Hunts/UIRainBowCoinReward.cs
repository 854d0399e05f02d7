using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Hunts;

/// <summary><see cref="UIRainBowCoinReward"/> is opened without arguments.</summary>
public sealed class UIRainBowCoinRewardData : UIPanelData;

/// <summary>The prize of the rainbow event.</summary>
public sealed class UIRainBowCoinReward() : HuntPrizePop(EventLook.RainBow, eventName: "RainBow")
{
    protected override void MarkRewarded(ActivityModel model) => model.ActivityRainBowData.Rewarded = true;
}
