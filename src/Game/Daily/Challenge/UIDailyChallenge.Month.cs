/*
 * Redraws the calendar's month view from CurrentYear, CurrentMonth, CurrentDay and SelectMonth,
 * which must be set before RefreshTopUI runs. That method redraws the cells, progress, selected
 * day's details, arrows and trophy in turn. Selecting another day of the same month needs only
 * RefreshBottomUI, which stores the day and then updates Go.
 */
using Quillon.Game.Daily.Cups;

namespace Quillon.Game.Daily.Challenge;

public sealed partial class UIDailyChallenge
{
    const float IdleArrowAlpha = 0.2f;

    /// <summary>The shown month's cells, from its first day.</summary>
    readonly List<DailyItem> m_DayItems = [];

    void RefreshTopUI()
    {
        m_MonthText.Text = $"{MonthNames.GetMonthByNum(CurrentMonth)} {CurrentYear}";
        RefreshDays();
        RefreshProgress();
        RefreshBottomUI(CurrentDay);
        RefreshArrows();
        RefreshTrophy();
    }

    void RefreshDays()
    {
        // DayOfWeek counts from Sunday as 0. In a month that starts on a Wednesday the offset is
        // 3, so slot 3 holds day 1, while slot 2 works out as day 0 and is hidden.
        var offset = (int)ShownMonth.DayOfWeek;
        m_DayItems.Clear();
        foreach (var (slot, item) in m_Cells.Index())
        {
            var day = slot - offset + 1;
            var isInMonth = day >= 1 && day <= DaysInMonth;
            item.Shown(isInMonth);
            if (isInMonth)
            {
                m_DayItems.Add(item);
                item.Init(IsSolved(day), day, this);
            }
            item.toggle.IsOn = isInMonth && day == CurrentDay && CurrentMonth == SelectMonth;
        }
        foreach (var (index, item) in m_DayItems.Index())
            item.SetReached(IsReached(index + 1));
        SpreadWeeks(usedSlots: offset + DaysInMonth);
    }

    void RefreshProgress()
    {
        var solved = GetCurrentMonthFinishNum();
        m_TextSolvedDays.Text = $"{solved}";
        m_TextMaxCrowned.Text = m_TextMaxCrownedTwo.Text = $"{DaysInMonth}";
        // The cast keeps the fraction: 15 solved days of 30 fill 0.5 of the bar, where integer
        // division would give 0 until the month was complete.
        m_CrownedBar.FillAmount = solved / (float)DaysInMonth;
        PlaceBoxes();
        ChangeBox(GetNowProgress());
    }

    void RefreshBottomUI(int day)
    {
        // Stored first, because RefreshGo below reads CurrentDay rather than the argument.
        CurrentDay = day;
        var date = DateOf(day);
        m_TextIWeek.Text = $"{date.DayOfWeek}";
        m_TextIMothDay.Text = $"{MonthNames.Short(date.Month)} {date.Day}";
        m_TextIScrowned.Text = IsSolved(day) ? "SOLVED" : "UNSOLVED";
        m_Finish.Shown(IsSolved(day));
        RefreshGo();
    }

    void RefreshGo() => m_ButtonGo.Interactable = !m_IsBoxBusy && !IsSolved(CurrentDay) && IsReached(CurrentDay);

    void RefreshArrows()
    {
        var isThisMonth = CurrentMonth == Clock.Now.Month;
        SetArrow(m_ButtonLastMonth, m_ButtonLastMonthImage, isThisMonth);
        SetArrow(m_ButtonNextMonth, m_ButtonNextMonthImage, !isThisMonth);

        static void SetArrow(Button button, Image image, bool isOpen) =>
            (button.Interactable, image.Alpha) = (isOpen, isOpen ? 1 : IdleArrowAlpha);
    }

    void RefreshTrophy()
    {
        var isWon = Rules.OutNowListGet(ShownMonth);
        var picture = ChallengeTrophyLoader.Instance.LoadTrophyFace(CurrentYear, CurrentMonth, gary: !isWon);
        (isWon ? m_Trophy : m_TrophyGray).Sprite = picture;
        m_Trophy.Shown(isWon);
        m_TrophyGrayLight.Shown(isWon);
        m_TrophyGray.Shown(!isWon);
    }
}
