/*
 * Holds the score road's progress in one ScoreUserData record, loaded and repaired in OnInit. Most
 * setters go through Change, which only raises the dirty flag; Save writes the whole record and
 * lowers the flag. The claims of single steps sit in a dictionary keyed by step ID and are reached
 * through their own two methods.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>The score road's state. A change marks it dirty, and the end of the frame writes it.</summary>
public sealed class ScoreUserDataModel : AbstractModel, IScoreUserDataModel
{
    const string FileName = "ScoreData";

    ScoreUserData m_ScoreUserData = new();
    bool m_IsDirty;

    public int Score
    {
        get => m_ScoreUserData.Score;
        set => Change(ref m_ScoreUserData.Score, value);
    }

    public int extraWordGetNumber
    {
        get => m_ScoreUserData.extraWordGetNumber;
        set
        {
            // Saves at once, even for an equal value, and so also writes whatever other changes
            // were still waiting.
            m_ScoreUserData.extraWordGetNumber = value;
            Save();
        }
    }

    public int LevelRowNumber
    {
        get => m_ScoreUserData.LevelRowNumber;
        set => Change(ref m_ScoreUserData.LevelRowNumber, value);
    }

    public bool IsGoLobby
    {
        get => m_ScoreUserData.IsGoLobby;
        set => Change(ref m_ScoreUserData.IsGoLobby, value);
    }

    public bool IsFirstGoLobby
    {
        get => m_ScoreUserData.IsFirstGoLobby;
        set => Change(ref m_ScoreUserData.IsFirstGoLobby, value);
    }

    public bool IsLobbyUpdate
    {
        get => m_ScoreUserData.IsLobbyUpdate;
        set => Change(ref m_ScoreUserData.IsLobbyUpdate, value);
    }

    public bool WelcomeBackShow
    {
        get => m_ScoreUserData.WelcomeBackShow;
        set => Change(ref m_ScoreUserData.WelcomeBackShow, value);
    }

    public int WelcomeBackShowNumber
    {
        get => m_ScoreUserData.WelcomeBackShowNumber;
        set => Change(ref m_ScoreUserData.WelcomeBackShowNumber, value);
    }

    /// <summary>
    /// Returns null for a step without a claim, otherwise the stored object itself, so whoever
    /// alters it must call SetDirty.
    /// </summary>
    public ScoreItemData? ShowIdToLoadGetAward(int Id) => m_ScoreUserData.IdToLoadGetAward.GetValueOrDefault(Id);

    public void AddIdToLoadGetAward(int id, ScoreItemData value)
    {
        // A stored claim takes over only CoinGet: if it holds a Count of 20 and the new value says
        // 30, it stays 20. A new claim is stored as a copy, so later changes to the caller's
        // object don't reach the record.
        if (ShowIdToLoadGetAward(id) is { } stored)
            stored.CoinGet = value.CoinGet;
        else
            m_ScoreUserData.IdToLoadGetAward[id] = value with { };
        SetDirty();
    }

    public bool IsDirty() => m_IsDirty;

    public void SetDirty() => m_IsDirty = true;

    public void Save()
    {
        m_IsDirty = false;
        DataSaveManager.Instance.Save(FileName, m_ScoreUserData);
    }

    protected override void OnInit()
    {
        m_ScoreUserData = DataSaveManager.Instance.Load(FileName, m_ScoreUserData);
        m_ScoreUserData.Repair();
    }

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // An equal value leaves the flag alone, so setting the same state repeatedly causes no
        // write.
        if (field.Equals(value))
            return;
        field = value;
        SetDirty();
    }
}
