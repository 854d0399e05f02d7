using Quillon.Game.Board.Tutorial;

namespace Quillon.Game.Shell.Player;

// Levels, coins, score, boosters and the jar.
public partial interface IUserDataModel
{
    /// <summary>The next level to play.</summary>
    int LevelId { get; set; }

    /// <summary>Setting it tells nobody: screens send <see cref="AddCoinCommand"/>.</summary>
    int Coin { get; set; }

    /// <summary>The total score; -1 until the first start.</summary>
    int Score { get; set; }

    /// <summary>The next round's score counts twice.</summary>
    ref bool DoubleToLevel { get; }

    /// <summary>Won levels that fill the chest.</summary>
    ref int BoxLevel { get; }

    /// <summary>Won levels counted toward the chest.</summary>
    int CurrentBoxLevel { get; set; }

    /// <summary>The next level that has a coin word.</summary>
    ref int CoinWordLevel { get; }
    ref int StampID { get; }

    /// <summary>The challenge levels already used.</summary>
    ref List<int> ChallengeLevelIds { get; }

    /// <summary>Coins spent in this level.</summary>
    ref int Coinspent { get; }

    /// <summary>Boosters used in this level.</summary>
    int Numberbooster { get; set; }

    /// <summary>Extra words found in this level.</summary>
    ref int Extraword { get; }

    /// <summary>Seconds played in this level.</summary>
    ref int PlayTime { get; }

    /// <summary>The counter of play-time milestones.</summary>
    ref int PlayTimeAddNumber { get; }

    /// <summary>Seconds played in all. Raising it reports the play-time milestones.</summary>
    int PlayTimeAdd { get; set; }
    GuideData GuideData { get; set; }

    /// <summary>Extra words that fill the jar.</summary>
    int NumberLoadingWord { get; }

    /// <summary>The jar's own list of words.</summary>
    List<string> OutAllList();

    /// <summary>Puts a word into the jar and says whether it is new. Without <paramref name="canAdd"/>, empties the jar.</summary>
    bool AddAllList(bool canAdd, string add);

    int GetPropCount(PropType propType);

    /// <summary>Changes a stock, never to below 0, and sends <see cref="AddPropEvent"/>.</summary>
    void AddPropCount(PropType propType, int count);

    /// <summary>The boxes opened in the month that begins on this date; -1 for a month never seen.</summary>
    int GetChallengeDataBox(DateTime tmpDTime);

    void SetChallengeDataBox(DateTime tmpDTime, int ID);
}
