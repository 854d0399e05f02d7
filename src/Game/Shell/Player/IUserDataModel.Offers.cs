namespace Quillon.Game.Shell.Player;

// When each reward, offer and prompt is due.
public partial interface IUserDataModel
{
    /// <summary>Free spins of the lucky wheel.</summary>
    ref int FreeSpineCount { get; }

    /// <summary>When the lucky wheel was last opened.</summary>
    DateTime OpenDailyLucky { get; set; }
    DateTime OpenDailyBonus { get; set; }

    /// <summary>The first day of the seven-day reward's cycle.</summary>
    ref DateTime DailyRewardStartDate { get; }

    /// <summary>When coins were last offered for sharing.</summary>
    DateTime LastShowFriendTime { get; set; }

    /// <summary>Levels until a double score is offered.</summary>
    ref int ReviewDouble { get; }

    /// <summary>Booster uses counted toward the coin offer after a level.</summary>
    ref int PropNextCoin { get; }

    /// <summary>Booster uses counted toward the hint offer after a level.</summary>
    ref int PropNextHint { get; }

    /// <summary>Which of the five packs the pack offer shows.</summary>
    ref int ShopPackID { get; }

    /// <summary>Showings of the pack offer.</summary>
    ref int CloseBestDeal { get; }

    /// <summary>When the pack offer was last shown.</summary>
    DateTime CloseBestPack { get; set; }

    /// <summary>Levels won since then.</summary>
    ref int AddLevelToBest { get; }

    /// <summary>The player has bought something.</summary>
    ref bool FirstShopGet { get; }

    /// <summary>The first-purchase offer was bought.</summary>
    ref bool FirstShopGetFirstOut { get; }

    /// <summary>Not a date: how often the first-purchase offer was closed.</summary>
    ref int FirstTimeDate { get; }

    /// <summary>When the first-purchase offer was last shown.</summary>
    DateTime OpenFirstShowOut { get; set; }

    /// <summary>When it was closed for the fifth time.</summary>
    DateTime OpenFirstShowOutClose { get; set; }

    /// <summary>Booster uses since it was last shown.</summary>
    ref int UserDatePropShop { get; }
    DateTime LastRateTime { get; set; }

    /// <summary>Levels won since the last rate prompt.</summary>
    ref int RateLevelWinNumber { get; }

    /// <summary>Rate prompts shown today.</summary>
    ref int DailyRateCount { get; }

    /// <summary>Rate prompts shown after a purchase today.</summary>
    ref int PurchaseRateCount { get; }
    ref int InAppReviewCount { get; }
    ref DateTime InAppReviewTime { get; }

    /// <summary>When feedback was last asked for.</summary>
    DateTime InOpinionsTime { get; set; }

    /// <summary>Feedback was given.</summary>
    ref bool InOpinionsGetTime { get; }

    /// <summary>Whether coins may be offered for sharing again.</summary>
    bool HasFriend();

    /// <summary>Whether the last rate prompt is long enough ago for another.</summary>
    bool HasRate();

    bool IsDailyRewardCollected(int day);

    void RecordDailyReward(int day, int coinCount);

    int GetDailyReward(int day);

    /// <summary>Starts a new seven-day cycle today.</summary>
    void ClearDailyRewards();

    /// <summary>
    /// Today's index in the seven-day cycle; a cycle that has run out starts anew first. Below 0 while the clock has been
    /// set back before the cycle began: then no day is due.
    /// </summary>
    int RefreshDailyRewardDay();
}
