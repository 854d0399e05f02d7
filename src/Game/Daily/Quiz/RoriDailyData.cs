using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Daily.Quiz;

/// <summary>The record of the file "world_RoriDaily": the quiz streak, its days, and the questions already asked.</summary>
public sealed class RoriDailyData
{
    const int LongestStreak = 36_500;

    public int AnswerDay;
    public bool DayNow;
    public DateTime GetTimeDay;

    /// <summary>The days of the streak, counted from 1.</summary>
    public Dictionary<int, DayToData> GetAnswer = [];

    /// <summary>The word questions drawn so far.</summary>
    public List<int> AllAnswerID = [];

    /// <summary>The four-option questions drawn so far.</summary>
    public List<int> AllAnswerIDTwo = [];

    internal void Repair()
    {
        SaveRepair.Choice(ref AnswerDay, 0, LongestStreak, fallback: 0);
        SaveRepair.Time(ref GetTimeDay);
        SaveRepair.Entries(GetAnswer);
        foreach (var day in GetAnswer.Values)
        {
            SaveRepair.Choice(
                ref day.AnswerType,
                DayToData.WordQuestion,
                DayToData.OptionQuestion,
                fallback: DayToData.WordQuestion
            );
            SaveRepair.Time(ref day.MyTime);
        }
    }
}

/// <summary>One day of the quiz streak: its question and how it was answered.</summary>
public sealed class DayToData
{
    public const int WordQuestion = 0;
    public const int OptionQuestion = 1;

    /// <summary><see cref="WordQuestion"/> or <see cref="OptionQuestion"/>.</summary>
    public int AnswerType;
    public DateTime MyTime;
    public int AnswerId;

    /// <summary>The question was answered right.</summary>
    public bool AnswerTureOrFalse;

    /// <summary>Another try costs a rewarded video.</summary>
    public bool GetBoolRv;
}
