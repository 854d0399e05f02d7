namespace Quillon.Game.Board.Rules;

public sealed partial class GameSystem
{
    /// <summary>The month of the challenge's first year from which cups are looked for.</summary>
    const int FirstCupMonth = 8;

    /// <summary>The date, at midnight, of the daily challenge that is played next or was played last.</summary>
    public DateTime m_ChallengeDateTime;

    public void SetChallengeDateTime(DateTime dateTime) => m_ChallengeDateTime = dateTime;

    /// <summary>Despite its name, the date of the current daily challenge.</summary>
    public DateTime IsChallengeTimeOut() => m_ChallengeDateTime;

    public bool IsChallengeCompleted(DateTime dateTime) =>
        m_GameData.ChallengeModeLevels.GetValueOrDefault(dateTime) is { IsGameWin: true };

    /// <summary>Despite its name, awards the month's cup when every one of its days is won.</summary>
    public void GetCurrentMonthFinishNum(int CurrentYear, int CurrentMonth)
    {
        var days = Enumerable.Range(1, DateTime.DaysInMonth(CurrentYear, CurrentMonth));
        if (days.All(day => IsChallengeCompleted(new DateTime(CurrentYear, CurrentMonth, day))))
            AddListMothGet(new DateTime(CurrentYear, CurrentMonth, 1));
    }

    /// <summary>Records the cup of a date's month.</summary>
    public void AddListMothGet(DateTime Moth)
    {
        if (OutNowListGet(Moth))
            return;
        m_GameData.CupGetDateTimes.Add(CupKey(Moth));
        Save();
    }

    /// <summary>True when a date's month has its cup.</summary>
    public bool OutNowListGet(DateTime Moth) => m_GameData.CupGetDateTimes.Contains(CupKey(Moth));

    /// <summary>Awards the cup of every completed month since the challenge began.</summary>
    public void AddListToOld()
    {
        var first = new DateTime(GameConst.ChallengeGameDay.Year, FirstCupMonth, 1);
        for (var month = first; month.Year <= Clock.Now.Year; month = month.AddMonths(1))
            GetCurrentMonthFinishNum(month.Year, month.Month);
    }

    /// <summary>
    /// What the start does with the boards, for a day that begins while the game runs: a game left running for months
    /// would keep every board since it started.
    /// </summary>
    public void StartNewDay()
    {
        AddListToOld();
        DropOldChallenges();
    }

    /// <summary>Keeps only the boards of this month and the last, which are those that the calendar offers.</summary>
    void DropOldChallenges()
    {
        var now = Clock.Now;
        foreach (var date in m_GameData.ChallengeModeLevels.Keys)
        {
            if (!IsSameMonth(date, now) && !IsSameMonth(date, now.AddMonths(-1)))
                m_GameData.ChallengeModeLevels.Remove(date);
        }
    }

    static bool IsSameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    static string CupKey(DateTime date) => $"{date.Year}_{date.Month}";
}
