/*
 * Holds the player's offer, rating and daily-reward state. The ref properties point straight into
 * m_UserData, so an assignment changes the record at once but asks for no checkpoint. Times are
 * kept twice, as a DateTime in a field here and as seconds in the record, and the setters keep the
 * two in step through Store. The daily-reward methods share DailyRewardStartDate, from which the
 * current day is counted, and the DailyRewards amounts.
 */
namespace Quillon.Game.Shell.Player;

public sealed partial class UserDataModel
{
    static readonly TimeSpan s_RatePause = TimeSpan.FromMinutes(8);

    /// <summary>
    /// OnInit fills these from the record's seconds; from then on the getters read only these
    /// fields.
    /// </summary>
    DateTime m_OpenDailyLucky;
    DateTime m_OpenDailyBonus;
    DateTime m_LastShowFriendTime;
    DateTime m_CloseBestPack;
    DateTime m_OpenFirstShowOut;
    DateTime m_OpenFirstShowOutClose;
    DateTime m_LastRateTime;
    DateTime m_InOpinionsTime;

    public ref int FreeSpineCount => ref m_UserData.FreeSpineCount;
    public ref DateTime DailyRewardStartDate => ref m_UserData.DailyRewardStartDate;
    public ref int ReviewDouble => ref m_UserData.ReviewDouble;
    public ref int PropNextCoin => ref m_UserData.PropNextCoin;
    public ref int PropNextHint => ref m_UserData.PropNextHint;
    public ref int ShopPackID => ref m_UserData.ShopPackID;
    public ref int CloseBestDeal => ref m_UserData.CloseBestDeal;
    public ref int AddLevelToBest => ref m_UserData.AddLevelToBest;
    public ref bool FirstShopGet => ref m_UserData.FirstShopGet;
    public ref bool FirstShopGetFirstOut => ref m_UserData.FirstShopGetFirstOut;
    public ref int FirstTimeDate => ref m_UserData.FirstTimeDate;
    public ref int UserDatePropShop => ref m_UserData.UserDatePropShop;
    public ref int RateLevelWinNumber => ref m_UserData.RateLevelWinNumber;
    public ref int DailyRateCount => ref m_UserData.DailyRateCount;
    public ref int PurchaseRateCount => ref m_UserData.PurchaseRateCount;
    public ref int InAppReviewCount => ref m_UserData.InAppReviewCount;
    public ref DateTime InAppReviewTime => ref m_UserData.InAppReviewTime;
    public ref bool InOpinionsGetTime => ref m_UserData.InOpinionsGetTime;

    public DateTime OpenDailyLucky
    {
        get => m_OpenDailyLucky;
        set => m_OpenDailyLucky = Store(out m_UserData.OpenDailyLucky, value);
    }

    public DateTime OpenDailyBonus
    {
        get => m_OpenDailyBonus;
        set => m_OpenDailyBonus = Store(out m_UserData.OpenDailyBonus, value);
    }

    public DateTime LastShowFriendTime
    {
        get => m_LastShowFriendTime;
        set => m_LastShowFriendTime = Store(out m_UserData.LastShowFriendTime, value);
    }

    public DateTime CloseBestPack
    {
        get => m_CloseBestPack;
        set => m_CloseBestPack = Store(out m_UserData.CloseBestPack, value);
    }

    public DateTime OpenFirstShowOut
    {
        get => m_OpenFirstShowOut;
        set => m_OpenFirstShowOut = Store(out m_UserData.OpenFirstShowOut, value);
    }

    public DateTime OpenFirstShowOutClose
    {
        get => m_OpenFirstShowOutClose;
        set => m_OpenFirstShowOutClose = Store(out m_UserData.OpenFirstShowOutClose, value);
    }

    public DateTime LastRateTime
    {
        get => m_LastRateTime;
        set => m_LastRateTime = Store(out m_UserData.lastRateTime, value);
    }

    public DateTime InOpinionsTime
    {
        get => m_InOpinionsTime;
        set => m_InOpinionsTime = Store(out m_UserData.InOpinionsTime, value);
    }

    /// <summary>
    /// Compares calendar days, not hours: shown at 23:59, it is due again at 00:00. A clock set
    /// back gives false.
    /// </summary>
    public bool HasFriend() => Clock.Today > LastShowFriendTime.Date;

    /// <summary>
    /// Exactly eight minutes is still too soon, since the comparison is strict.
    /// </summary>
    public bool HasRate() => Clock.Now - LastRateTime > s_RatePause;

    /// <summary>
    /// The range check comes first, so a day outside the week gives false instead of a bad index.
    /// An amount of zero means not collected, so recording 0 coins leaves the day open.
    /// </summary>
    public bool IsDailyRewardCollected(int day) => IsRewardDay(day) && GetDailyReward(day) > 0;

    public void RecordDailyReward(int day, int coinCount)
    {
        if (IsRewardDay(day))
            m_UserData.DailyRewards[day] = coinCount;
    }

    /// <summary>
    /// Does no range check of its own: the day must be a valid index of DailyRewards, or the array
    /// throws.
    /// </summary>
    public int GetDailyReward(int day) => m_UserData.DailyRewards[day];

    public void ClearDailyRewards()
    {
        DailyRewardStartDate = Clock.Today;
        Array.Clear(m_UserData.DailyRewards);
    }

    /// <summary>
    /// Counts from zero: a week begun yesterday gives 1. A negative day is returned as it is, and
    /// RecordDailyReward then ignores it.
    /// </summary>
    public int RefreshDailyRewardDay()
    {
        var day = Clock.CalendarDaysSince(DailyRewardStartDate);
        // A clock set back before the week began brings no day of it until the clock has caught up.
        if (IsRewardDay(day) || day < 0)
            return day;
        // Reached only when day is DailyRewardDays or more; today then becomes day 0 of a new week
        // with nothing collected.
        ClearDailyRewards();
        return 0;
    }

    static bool IsRewardDay(int day) => day is >= 0 and < UserData.DailyRewardDays;
}
