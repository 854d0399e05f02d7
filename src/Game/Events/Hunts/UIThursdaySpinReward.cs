using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Hunts;

/// <summary><see cref="UIThursdaySpinReward"/> is opened without arguments.</summary>
public sealed class UIThursdaySpinRewardData : UIPanelData;

/// <summary>A free spin of the lucky wheel, as another prize for the Thursday word hunt. No flow opens it.</summary>
public sealed partial class UIThursdaySpinReward : UIPop
{
    bool m_Rewarded;

    protected override void OnOpen(IUIData? uiData)
    {
        this.GetModel<ActivityModel>().ActivityThursdayData.Rewarded = true;
        Checkpoint.Request();
        m_Rewarded = false;
    }

    void Spin()
    {
        if (m_Rewarded)
            return;
        m_Rewarded = true;
        Player.FreeSpineCount++;
        Checkpoint.Request();
        Hide();
        if (Orvo.UI.GetPanel<UINextPanel>() is { IsActive: true } results)
            results.CloseSelf();
        LogManager.LogEvent(EventConst.event_spin);
        Orvo.UI.OpenPanel<UILuckyWheel>(UILayer.Common);
    }
}
