/*
 * Holds the quiz streak in one RoriDailyData, which OnInit loads and repairs and which Save writes
 * whole after each later change. Asking for the question of a day without a record draws one but
 * does not assign it to the day. The caller has to store the id through AddAnswerTrue, or the next
 * call draws again.
 */
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.Quiz;

/// <summary>Keeps the quiz streak, and draws questions so that none returns before all have been asked.</summary>
public sealed class RoriDailyDataModel : AbstractModel, IRoriDailyDataModel
{
    const string FileName = "world_RoriDaily";

    RoriDailyData m_Data = new();

    public int AnswerDay
    {
        get => m_Data.AnswerDay;
        // Logs the streak on every assignment, a reset to 0 included.
        set
        {
            m_Data.AnswerDay = value;
            LogManager.LogEvent(EventConst.daily_streak, (EventParamConst.streak, value));
            Save();
        }
    }

    public bool DayNow
    {
        get => m_Data.DayNow;
        set
        {
            m_Data.DayNow = value;
            Save();
        }
    }

    public DateTime GetTimeDay
    {
        get => m_Data.GetTimeDay;
        set
        {
            m_Data.GetTimeDay = value;
            Save();
        }
    }

    public bool GetAnswerTrue(int day) => ReturnAnswerTrue(day) is { AnswerTureOrFalse: true };

    public void AddAnswerTrue(int day, DayToData record)
    {
        // The stored object is changed in place, so a reference got earlier from ReturnAnswerTrue
        // shows the new answer too.
        if (ReturnAnswerTrue(day) is { } stored)
        {
            stored.AnswerType = record.AnswerType;
            stored.AnswerId = record.AnswerId;
            stored.AnswerTureOrFalse = record.AnswerTureOrFalse;
            stored.GetBoolRv = record.GetBoolRv;
        }
        else
        {
            // Logged when the day first gets its question, not when it is answered.
            LogManager.LogEvent(EventConst.daily_answer, (EventParamConst.AnswerId, record.AnswerId));
            m_Data.GetAnswer[day] = record;
        }
        Save();
    }

    public DayToData? ReturnAnswerTrue(int day) => m_Data.GetAnswer.GetValueOrDefault(day);

    public int GetAnswerID(int day) =>
        ReturnAnswerTrue(day)?.AnswerId ?? Draw(TableRoriQuestion.Instance.Select(row => row.ID), m_Data.AllAnswerID);

    public int GetAnswerIDTwo(int day) =>
        ReturnAnswerTrue(day)?.AnswerId
        ?? Draw(TableAnswerQuestion.Instance.Select(row => row.ID), m_Data.AllAnswerIDTwo);

    public void ClearAll()
    {
        // AnswerDay, DayNow and GetTimeDay stay as they are, so a streak reset has to set them
        // itself.
        m_Data.GetAnswer.Clear();
        Save();
    }

    public void Save() => DataSaveManager.Instance.Save(FileName, m_Data);

    protected override void OnInit()
    {
        m_Data = DataSaveManager.Instance.Load(FileName, m_Data);
        // What is repaired here reaches the disk only with the next Save.
        m_Data.Repair();
    }

    int Draw(IEnumerable<int> questions, List<int> asked)
    {
        var id = FreshDraw.Next([.. questions], asked);
        // The asked list belongs to m_Data, so saving here keeps the draw even if no record
        // follows.
        Save();
        return id;
    }
}
