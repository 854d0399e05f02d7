using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Hunts;

/// <summary><see cref="UIThursdayCoinReward"/> is opened without arguments.</summary>
public sealed class UIThursdayCoinRewardData : UIPanelData;

/// <summary>The prize of the Thursday word hunt.</summary>
public sealed class UIThursdayCoinReward() : HuntPrizePop(EventLook.Thursday, eventName: "Thursday")
{
    protected override void MarkRewarded(ActivityModel model) => model.ActivityThursdayData.Rewarded = true;
}
