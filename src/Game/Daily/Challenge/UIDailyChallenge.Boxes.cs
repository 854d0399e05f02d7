using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Daily.Challenge;

public sealed partial class UIDailyChallenge
{
    const float BoxPauseSeconds = 0.5f;
    const float BoxFadeSeconds = 0.5f;

    ActionHandle m_BoxWait;
    bool m_IsBoxBusy;

    /// <summary>Keeps a last box that was interrupted and plays again from being reported twice.</summary>
    DateTime m_ReportedMonth;

    bool IsBoxDue => MonthBox.IsNextDue(GetNowProgress(), GetCurrentMonthFinishNum(), DaysInMonth);

    /// <summary>Plays the shown month's next box if it has been earned: one box for each check.</summary>
    public void CheckProgress()
    {
        var (month, opened) = (ShownMonth, GetNowProgress());
        ChangeBox(opened);
        if (m_IsBoxBusy || !IsBoxDue)
            return;
        SetBoxBusy(true);
        m_BoxWait = ActionKit.Delay(BoxPauseSeconds, () => ShowBox(opened, month)).Start(this);
    }

    /// <summary>How many boxes of the shown month are open.</summary>
    int GetNowProgress()
    {
        if (Player.GetChallengeDataBox(ShownMonth) < 0)
            Player.SetChallengeDataBox(ShownMonth, 0);
        return Player.GetChallengeDataBox(ShownMonth);
    }

    void ChangeBox(int NowLevel)
    {
        foreach (var (index, box) in m_Boxes.Index())
            box.SetOpen(index < NowLevel && NowLevel <= m_Boxes.Count);
    }

    void ShowBox(int tmpNumber, DateTime month)
    {
        var box = MonthBox.All[tmpNumber];
        if (box == MonthBox.All[^1] && m_ReportedMonth != month)
        {
            m_ReportedMonth = month;
            LogManager.LogEvent(EventConst.complete_mthdaily);
        }
        m_ShowBoxPanel.SetBox(box.Look, m_Boxes[tmpNumber].Node.Position);
        var reward = new BoxPanelToChallengeData
        {
            Show = box.Coins,
            PaidCallback = () => Player.SetChallengeDataBox(month, tmpNumber + 1),
            CloseCallback = FinishBox,
        };
        m_BoxWait = ActionKit.Delay(BoxPauseSeconds, () => OpenBoxPanel(reward)).Start(this);
    }

    void OpenBoxPanel(BoxPanelToChallengeData reward)
    {
        m_Mask.TweenFade(0, BoxFadeSeconds).OnComplete(m_Mask.Hide);
        m_ShowBoxPanel.CanShowMe(reward);
    }

    void FinishBox()
    {
        m_Mask.Shown(true).TweenFade(1, BoxFadeSeconds);
        SetBoxBusy(false);
        ChangeBox(GetNowProgress());
        RefreshGo();
    }

    /// <summary>A box that has not paid yet is not counted either, so it is due again at the next check.</summary>
    void StopBox()
    {
        m_BoxWait.Deinit();
        m_ShowBoxPanel.Stop();
        SetBoxBusy(false);
    }

    void SetBoxBusy(bool isBusy)
    {
        m_IsBoxBusy = isBusy;
        m_Mask.BlocksRaycasts = m_ButtonClose.Interactable = !isBusy;
        m_ButtonGo.Interactable &= !isBusy;
    }
}
