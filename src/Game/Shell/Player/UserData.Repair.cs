/*
 * Brings the saved player record into a state the game can use. Repair runs passes over choices,
 * counts, collections, revenue and times. Single numbers go by ref to SaveRepair, which corrects
 * them in place, while collections are padded, filtered or rebuilt here. SeeDay passes
 * LatestDaySeen on to SaveRepair, which has to happen before RepairTimes reads
 * SaveRepair.LatestTime as its limit.
 */
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell.Player;

public sealed partial class UserData
{
    const int JarCapacity = 20;
    /// <summary>
    /// The highest index, not a count: 0 to 16 makes seventeen backgrounds.
    /// </summary>
    const int LastSpecialBackground = 16;

    /// <summary>Nobody sets a clock this far ahead: a latest day beyond it is damage.</summary>
    const int MostYearsAhead = 10;

    /// <summary>Fills in what a fresh record lacks and replaces whatever no play could have stored.</summary>
    internal void Repair()
    {
        RepairChoices();
        RepairCounts();
        RepairCollections();
        RepairRevenue();
        RepairTimes();
    }

    void RepairChoices()
    {
        SaveRepair.Choice(ref ThemeID, 0, ThemeCount - 1, fallback: 0);
        SaveRepair.Choice(ref BgSpriteImageId, 0, ThemeCatalog.Landscapes - 1, fallback: 0);
        // The fallback -1 lies outside the range on purpose, as it means that none is selected.
        SaveRepair.Choice(ref BgId_Money, 0, LastSpecialBackground, fallback: -1);
        SaveRepair.Choice(ref BgId_RV, 0, LastSpecialBackground, fallback: -1);
        SaveRepair.Choice(ref ShopPackID, 0, UIShopPackPop.PackCount - 1, fallback: 0);
        SaveRepair.Choice(ref AllDataAddImageNumber, 0, Avatars.Choices - 1, fallback: -1);
        SaveRepair.Choice(ref UserGroup, 1, 2, fallback: 0);
        // A fresh record holds 0 here and in NumberLoadingWord, below the minimum of 1, so this is
        // also where both get their starting goals.
        SaveRepair.Choice(ref BoxLevel, 1, UserDataConst.LastChestGoal, fallback: UserDataConst.FirstChestGoal);
        SaveRepair.Choice(ref NumberLoadingWord, 1, SaveRepair.MaxCount, fallback: JarCapacity);
    }

    void RepairCounts()
    {
        SaveRepair.Count(ref LevelId, min: 1);
        // -1 has to survive, because it marks a player before the first start.
        SaveRepair.Count(ref Score, min: -1);
        SaveRepair.Count(ref ReviewDouble, max: NextLevelRules.MostLevelsToDouble);
        SaveRepair.Count(ref Coin);
        SaveRepair.Count(ref StampID);
        SaveRepair.Count(ref CloseBestDeal);
        SaveRepair.Count(ref PropNextCoin);
        SaveRepair.Count(ref PropNextHint);
        SaveRepair.Count(ref Coinspent);
        SaveRepair.Count(ref CurrentBoxLevel);
        SaveRepair.Count(ref CoinWordLevel);
        SaveRepair.Count(ref FreeSpineCount);
        SaveRepair.Count(ref SessionCount24h);
        SaveRepair.Count(ref RateLevelWinNumber);
        SaveRepair.Count(ref BgMapLevelId);
        SaveRepair.Count(ref BgSpriteImageLevel);
        SaveRepair.Count(ref Numberbooster);
        SaveRepair.Count(ref Extraword);
        SaveRepair.Count(ref PlayTime);
        SaveRepair.Count(ref PlayTimeAdd);
        SaveRepair.Count(ref PlayTimeAddNumber);
        SaveRepair.Count(ref FirstTimeDate);
        SaveRepair.Count(ref UserDatePropShop);
        SaveRepair.Count(ref DailyRateCount);
        SaveRepair.Count(ref PurchaseRateCount);
        SaveRepair.Count(ref AddLevelToBest);
    }

    void RepairCollections()
    {
        // A fresh, empty list gets five entries; entries already stored keep their values.
        while (AllTheme.Count < ThemeCount)
            AllTheme.Add(true);

        SaveRepair.Names(AllNotWords);

        GuideData ??= new GuideData();
        GuideData.CompleteGuides.RemoveAll(step => !Enum.IsDefined(step));

        // The key decides the booster: each stock is rebuilt from it, since PropData.PropType
        // cannot be set later. A null stock or unknown key is dropped, and a count of -3 becomes
        // 0.
        propDatas = propDatas
            .Where(stock => stock.Value is not null && Enum.IsDefined(stock.Key))
            .ToDictionary(
                stock => stock.Key,
                stock => new PropData(stock.Key) { Count = Math.Clamp(stock.Value.Count, 0, SaveRepair.MaxCount) }
            );

        ChallengesGetBoxDate = ChallengesGetBoxDate.ToDictionary(
            month => month.Key,
            month => Math.Clamp(month.Value, 0, MonthBox.All.Count)
        );

        // Resize also copes with null, cuts extra days and fills missing ones with 0. The ref loop
        // then repairs the array's own elements, not copies.
        Array.Resize(ref DailyRewards, DailyRewardDays);
        foreach (ref var coins in DailyRewards.AsSpan())
            SaveRepair.Count(ref coins);
    }

    void RepairRevenue()
    {
        SaveRepair.Amount(ref TotalAdsRevenue001);
        SaveRepair.Amount(ref totalAdsRevenueIn7Days);

        TotalAdsRevenueDict =
            TotalAdsRevenueDict?.ToDictionary(sum => sum.Key, sum => SaveRepair.Amount(sum.Value)) ?? [];
        // TryAdd leaves sums already gathered alone, so only missing thresholds start at 0.
        foreach (var threshold in UserDataConst.TotalAdsRevenueCVDict.Keys)
            TotalAdsRevenueDict.TryAdd(threshold, 0);
    }

    /// <summary>Keeps the latest day that the clock has shown, for the repairs of this record and of those read after it.</summary>
    internal void SeeDay(DateTime now)
    {
        var today = TimeUtility.GetTimeStamp(now.Date);
        if (LatestDaySeen < today)
            LatestDaySeen = today;
        SaveRepair.LatestDaySeen = TimeUtility.GetDateTime(LatestDaySeen);
    }

    void RepairTimes()
    {
        var now = Clock.Now;
        // LatestDaySeen only ever rises, so a damaged far-off day would stay for good. Reset to
        // -1, it is raised to today by SeeDay.
        if (LatestDaySeen > TimeUtility.GetTimeStamp(now.AddYears(MostYearsAhead)))
            LatestDaySeen = Never;
        SeeDay(now);
        var latest = TimeUtility.GetTimeStamp(SaveRepair.LatestTime);

        StartAt(ref FirstOpenTime, now);
        // Yesterday, so that CheckDayRefresh, which needs at least one day to have passed, still
        // starts a new day.
        StartAt(ref lastLoginDate, now.AddDays(-1));
        StartAt(ref lastRateTime, now.AddDays(-1));
        StartAt(ref InOpinionsTime, now.AddDays(-7));
        StartAt(ref OpenDailyBonus, now);
        StartAt(ref LastShowFriendTime, now.AddDays(-1));
        StartAt(ref OpenDailyLucky, now);
        StartAt(ref OpenFirstShowOut, now);
        StartAt(ref OpenFirstShowOutClose, now);
        // Stays at Never instead of getting a start time, which would pass for a real showing of
        // the offer.
        if (IsUnset(CloseBestPack))
            CloseBestPack = Never;

        // 0 counts as a stored time; only negative values and those beyond the limit are replaced.
        bool IsUnset(long seconds) => seconds < 0 || seconds > latest;

        void StartAt(ref long seconds, DateTime first)
        {
            if (IsUnset(seconds))
                seconds = TimeUtility.GetTimeStamp(first);
        }
    }
}
