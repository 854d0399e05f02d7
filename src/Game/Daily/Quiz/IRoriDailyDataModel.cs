namespace Quillon.Game.Daily.Quiz;

/// <summary>The daily quiz's state. A day is a position in the streak, from 1. Every change is written at once.</summary>
public interface IRoriDailyDataModel : IModel
{
    /// <summary>The days claimed in the current streak.</summary>
    int AnswerDay { get; set; }

    /// <summary>A day has been claimed today.</summary>
    bool DayNow { get; set; }

    /// <summary>The moment of the last claim.</summary>
    DateTime GetTimeDay { get; set; }

    /// <summary>Whether the day's question was answered right.</summary>
    bool GetAnswerTrue(int day);

    /// <summary>Stores a day's record. A day that has one keeps its time.</summary>
    void AddAnswerTrue(int day, DayToData record);

    /// <summary>The day's record, or null. Change it only through <see cref="AddAnswerTrue"/>.</summary>
    DayToData? ReturnAnswerTrue(int day);

    /// <summary>The day's question or, for a day without a record, a newly drawn word question.</summary>
    int GetAnswerID(int day);

    /// <summary>The day's question or, for a day without a record, a newly drawn four-option question.</summary>
    int GetAnswerIDTwo(int day);

    /// <summary>Forgets the days, but not which questions have been asked.</summary>
    void ClearAll();

    void Save();
}
