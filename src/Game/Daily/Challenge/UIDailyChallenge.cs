using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Cups;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Game.Daily.Challenge;

/// <summary>What <see cref="UIDailyChallenge"/> is opened with.</summary>
public sealed class UIDailyChallengeData : UIPanelData
{
    /// <summary>A challenge has just been won, and the calendar celebrates it first.</summary>
    public bool OutTrue;
}

/// <summary>The daily challenge's calendar: the days of this month and the last, with their boxes and their trophy.</summary>
public sealed partial class UIDailyChallenge : UIPanel
{
    public int CurrentYear { get; private set; }
    public int CurrentMonth { get; private set; }

    /// <summary>The selected day's number. A change of month keeps it, as near as the new month allows.</summary>
    public int CurrentDay { get; private set; }

    /// <summary>The month in which the day was selected: only there is its cell marked.</summary>
    public int SelectMonth { get; private set; }

    GameSystem Rules => this.GetSystem<GameSystem>();
    DateTime ShownMonth => new(CurrentYear, CurrentMonth, 1);
    int DaysInMonth => DateTime.DaysInMonth(CurrentYear, CurrentMonth);

    public override void OnEscape() => ClickCloseButton();

    /// <summary>The solved days of the shown month.</summary>
    public int GetCurrentMonthFinishNum() => Enumerable.Range(1, DaysInMonth).Count(IsSolved);

    internal void SelectDay(int day)
    {
        SelectMonth = CurrentMonth;
        RefreshBottomUI(day);
    }

    protected override void OnOpen(IUIData? uiData) => InitDailyMap(TakeData<UIDailyChallengeData>(uiData).OutTrue);

    protected override void OnHide() => StopShows();

    void InitDailyMap(bool isAfterWin)
    {
        StopShows();
        m_ButtonClose.Interactable = m_ShowMeClose.Interactable = true;
        if (isAfterWin)
            ReturnFromWin();
        else
            ShowDefaultDay();
    }

    /// <summary>A hidden calendar is opened again later, and nothing of this visit may go on then.</summary>
    void StopShows()
    {
        StopCelebration();
        StopBox();
        m_Mask.KillTweens();
        m_Mask.Shown(true).Alpha = 1;
    }

    void ShowDefaultDay()
    {
        ClickShow(canShow: false);
        CheckProgress();
    }

    /// <summary>Goes to the day that was played last or, without the flag, to the one to play next.</summary>
    void ClickShow(bool canShow)
    {
        (CurrentYear, CurrentMonth, CurrentDay) = canShow ? Rules.m_ChallengeDateTime : LatestUnsolvedDay();
        SelectMonth = CurrentMonth;
        RefreshTopUI();
    }

    /// <summary>Today when every day on offer is solved.</summary>
    DateTime LatestUnsolvedDay()
    {
        var today = Clock.Today;
        var earliest = new DateTime(today.Year, today.Month, 1).AddMonths(-1);
        for (var date = today; date >= earliest; date = date.AddDays(-1))
        {
            if (!Rules.IsChallengeCompleted(date))
                return date;
        }
        return today;
    }

    DateTime DateOf(int day) => new(CurrentYear, CurrentMonth, Math.Min(day, DaysInMonth));

    bool IsSolved(int day) => day > DaysInMonth || Rules.IsChallengeCompleted(DateOf(day));

    bool IsReached(int day) => DateOf(day) <= Clock.Today;

    void ClickLastMonth() => TurnMonth(-1);

    void ClickNextMonth() => TurnMonth(1);

    // The same day of the other month is selected, so that the details and Go always belong to a marked cell.
    void TurnMonth(int months)
    {
        (CurrentYear, CurrentMonth, _) = ShownMonth.AddMonths(months);
        var lastOpenDay = ShownMonth == Clock.Today.AddDays(1 - Clock.Today.Day) ? Clock.Today.Day : DaysInMonth;
        (CurrentDay, SelectMonth) = (Math.Clamp(CurrentDay, 1, lastOpenDay), CurrentMonth);
        RefreshTopUI();
        CheckProgress();
    }

    void ClickGo()
    {
        Rules.SetChallengeDateTime(DateOf(CurrentDay));
        if (!StartGameCommand.TrySend(EGameMode.Challenge, "play_daily_main"))
            return;
        m_ShowMeClose.Interactable = false;
        CloseSelf();
    }

    void ClickCloseButton()
    {
        m_ButtonClose.Interactable = false;
        Orvo.UI.OpenPanel<UILobby>(UILayer.Common);
        Hide();
    }

    void ClickCupShow()
    {
        Orvo.UI.OpenPanel<UICupShow>(UILayer.Common);
        CloseSelf();
    }
}
