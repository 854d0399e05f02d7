using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Stars;

/// <summary>What <see cref="UIStarActivity"/> is opened with.</summary>
public sealed class UIStarActivityData : UIPanelData
{
    /// <summary>The next box is about to be handed out, and shakes.</summary>
    public bool ShowGet;

    /// <summary>Never called.</summary>
    public Action? CloseGet;
}

/// <summary>The star day's pop-up: the stars collected so far, the three boxes on the way, and the time that is left.</summary>
public sealed partial class UIStarActivity : UIPop
{
    public override void OnEscape() => CloseSelfToMe();

    /// <summary>Shows the boxes that have been claimed open, and the others closed.</summary>
    public void AllBoxUpData(ActivityModel activityModel)
    {
        foreach (var (index, box) in m_BoxUp.Index())
        {
            box.Node.KillTweens();
            box.Rotated(0).SetOpen(index < activityModel.ActivityStarData.RewardedCount);
            m_Ticks[index].SetActive(box.IsOpen);
        }
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var model = this.GetModel<ActivityModel>();
        var stars = model.ActivityStarData;
        stars.PopShowed = true;
        AllBoxUpData(model);
        ProgressBar.Show(stars.ItemCount, ActivityConst.StarItemTargetCounts[^1]);
        TextContinue.Text = EventKit.ContinueCaption(stars.Completed);
        TextTimer.EndTime = model.EndTime;
        if (TakeData<UIStarActivityData>(uiData).ShowGet)
            ShowGetBoxInPlaying(stars.RewardedCount);
    }

    void ShowGetBoxInPlaying(int index)
    {
        if (m_BoxUp.ElementAtOrDefault(index) is { } box)
            Motion.Wiggle(box.Node, degrees: 14).SetLoops(Tween.Forever);
    }

    void ClickContinue()
    {
        EventPopUps.PlayOn("play_normal_star");
        CloseSelf();
    }

    void CloseSelfToMe() => CloseSelf();
}
