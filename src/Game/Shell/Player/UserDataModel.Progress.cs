/*
 * Holds what the player earns and spends: level, coins, score, booster stocks, play time, found
 * words and challenge boxes. The setters built on ChangeAndCheckpoint, and AddPropCount, ask for a
 * checkpoint, so their changes are handed to the writer at the end of the frame. Writes through
 * the ref properties and the other members change only the record in memory and wait for a later
 * save.
 */
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell.Player;

public sealed partial class UserDataModel
{
    public ref bool DoubleToLevel => ref m_UserData.DoubleToLevel;
    public ref int BoxLevel => ref m_UserData.BoxLevel;
    public ref int CoinWordLevel => ref m_UserData.CoinWordLevel;
    public ref int StampID => ref m_UserData.StampID;
    public ref List<int> ChallengeLevelIds => ref m_UserData.ChallengeLevelIds;
    public ref int Coinspent => ref m_UserData.Coinspent;
    public ref int Extraword => ref m_UserData.Extraword;
    public ref int PlayTime => ref m_UserData.PlayTime;
    public ref int PlayTimeAddNumber => ref m_UserData.PlayTimeAddNumber;

    public int LevelId
    {
        get => m_UserData.LevelId;
        set => ChangeAndCheckpoint(ref m_UserData.LevelId, value);
    }

    public int Coin
    {
        get => m_UserData.Coin;
        set => ChangeAndCheckpoint(ref m_UserData.Coin, value);
    }

    public int Score
    {
        get => m_UserData.Score;
        set => ChangeAndCheckpoint(ref m_UserData.Score, value);
    }

    public int CurrentBoxLevel
    {
        get => m_UserData.CurrentBoxLevel;
        set => ChangeAndCheckpoint(ref m_UserData.CurrentBoxLevel, value);
    }

    public int Numberbooster
    {
        get => m_UserData.Numberbooster;
        set => ChangeAndCheckpoint(ref m_UserData.Numberbooster, value);
    }

    public int PlayTimeAdd
    {
        get => m_UserData.PlayTimeAdd;
        set
        {
            // Leaving early on an equal value keeps the milestone check to real changes.
            if (value == m_UserData.PlayTimeAdd)
                return;
            m_UserData.PlayTimeAdd = value;
            // Advance gets the stored milestone number by reference, so its progress is saved with
            // the record; a null result logs nothing.
            if (PlayTimeMilestones.Advance(ref m_UserData.PlayTimeAddNumber, value) is { } minutes)
                LogManager.LogEventFormat(EventConst.PlayTime, minutes);
        }
    }

    public GuideData GuideData
    {
        // A missing object is created and stored, so what a caller changes in it belongs to the
        // record.
        get => m_UserData.GuideData ??= new();
        set => m_UserData.GuideData = value;
    }

    public int NumberLoadingWord
    {
        get => m_UserData.NumberLoadingWord;
        set => m_UserData.NumberLoadingWord = value;
    }

    public List<string> OutAllList() => m_UserData.AllNotWords;

    /// <summary>
    /// With canAdd false the list is emptied and the word ignored. Otherwise true means the word
    /// was new: after "cat", adding "Cat" gives false, as both become "CAT".
    /// </summary>
    public bool AddAllList(bool canAdd, string add)
    {
        var jar = m_UserData.AllNotWords;
        if (!canAdd)
        {
            jar.Clear();
            return false;
        }

        var word = add.ToUpperInvariant();
        if (jar.Contains(word))
            return false;
        jar.Add(word);
        return true;
    }

    /// <summary>
    /// Undefined gives 0. Asking for a kind without a stock also creates its entry in the record.
    /// </summary>
    public int GetPropCount(PropType propType) => Stock(propType)?.Count ?? 0;

    public void AddPropCount(PropType propType, int count)
    {
        if (Stock(propType) is not { } stock)
            return;
        // A stock never drops below zero: 2 with a count of -3 becomes 0.
        stock.Count = Math.Max(0, stock.Count + count);
        Checkpoint.Request();
        this.SendEvent(new AddPropEvent(propType));
    }

    /// <summary>
    /// Gives -1 when no box is stored. The key is the full DateTime, so a different time on the
    /// same day finds nothing.
    /// </summary>
    public int GetChallengeDataBox(DateTime tmpDTime) =>
        m_UserData.ChallengesGetBoxDate.GetValueOrDefault(tmpDTime, -1);

    public void SetChallengeDataBox(DateTime tmpDTime, int ID) => m_UserData.ChallengesGetBoxDate[tmpDTime] = ID;

    PropData? Stock(PropType propType)
    {
        if (propType == PropType.Undefined)
            return null;
        if (!m_UserData.propDatas.TryGetValue(propType, out var stock))
            m_UserData.propDatas[propType] = stock = new PropData(propType);
        return stock;
    }

    /// <summary>
    /// Takes the record's field by reference, so one method serves every such setter. An unchanged
    /// value asks for no checkpoint.
    /// </summary>
    static void ChangeAndCheckpoint(ref int field, int value)
    {
        if (field == value)
            return;
        field = value;
        Checkpoint.Request();
    }
}
