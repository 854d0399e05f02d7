using Quillon.Game.Board.Tutorial;

namespace Quillon.Game.Shell.Player;

/// <summary>
/// The record of the file "user_data". The names and the order of the fields are the file's format;
/// <c>IUserDataModel</c> says what they mean. A <c>long</c> is a time in seconds since 1970 on the local clock.
/// </summary>
public sealed partial class UserData
{
    public const long Never = -1;
    public const int ThemeCount = 5;
    public const int DailyRewardDays = 7;

    public int ThemeID;
    public int StampID;
    public float levelToBageFloat;
    public int ShopPackID;
    public int CloseBestDeal;
    public bool DoubleToLevel;
    public int ReviewDouble = 11;
    public int PropNextCoin;
    public int PropNextHint;
    public int ActSystemDateTime;
    public int BgId_Money = -1;
    public int BgId_RV = -1;
    public bool BgId_RV_Bool;
    public int AllDataAddImageNumber = -1;
    public int Coin = 200;
    public string? BgMapName;
    public int LevelId = 1;
    public int Coinspent;
    public List<int> ChallengeLevelIds = [];
    public List<int> GetBgNumberToOut = [];
    public int BoxLevel;
    public int CurrentBoxLevel;
    public int CoinWordLevel = 15;
    public long LastShowFriendTime = Never;
    public long OpenDailyBonus = Never;
    public long OpenDailyLucky = Never;
    public long lastRateTime = Never;
    public int FreeSpineCount = 1;

    /// <summary>The day of the last daily refresh. Not to be confused with <see cref="LastLoginDate"/>.</summary>
    public long lastLoginDate;
    public int SessionCount24h;
    public int TotalGameCount;
    public int TodayGameCount;
    public float TotalPlayTime;
    public float LoggedTotalPlayTime;
    public double TotalAdsRevenue001;
    public double TotalAdsRevenue003;
    public double TotalAdsRevenue005;
    public double TotalAdsRevenue007;
    public double TotalAdsRevenue010;
    public double totalAdsRevenueIn7Days;
    public bool HasSpecialGift = true;
    public bool MusicOn = true;
    public bool SoundOn = true;
    public bool VibrationOn = true;
    public bool NotifcationsOn = true;
    public int RateLevelWinNumber;
    public int BgMapLevelId = 15;
    public bool IsNewregister;
    public bool HasPrivacy = true;

    /// <summary>Only carried through load and save; the game uses <see cref="lastLoginDate"/>.</summary>
    public long LastLoginDate = Never;
    public long FirstOpenTime = Never;
    public List<string> AllNotWords = [];
    public Dictionary<PropType, PropData> propDatas = [];
    public int NumberLoadingWord;
    public List<bool> AllTheme = [];
    public bool FirstShopGet;
    public int Numberbooster;
    public int Extraword;
    public int PlayTime;
    public int PlayTimeAdd;
    public int PlayTimeAddNumber;
    public GuideData? GuideData;
    public Dictionary<DateTime, List<int>> AddAllChallengeDay = [];
    public Dictionary<DateTime, int> ChallengesGetBoxDate = [];
    public int FirstTimeDate;
    public bool FirstShopGetFirstOut;
    public long OpenFirstShowOut = Never;
    public long OpenFirstShowOutClose = Never;
    public int UserDatePropShop;
    public int Score = -1;
    public int UserGroup;
    public int DailyRateCount;
    public int PurchaseRateCount;
    public int BgSpriteImageId;
    public int BgSpriteImageLevel;
    public Dictionary<double, double>? TotalAdsRevenueDict;
    public AdMaxRevenue BannerMaxRevenue = new();
    public AdMaxRevenue InterMaxRevenue = new();
    public AdMaxRevenue RvMaxRevenue = new();
    public bool IsEventAllowLogged;
    public int InAppReviewCount;
    public int AddLevelToBest;
    public DateTime InAppReviewTime;
    public long InOpinionsTime = Never;
    public long CloseBestPack = Never;
    public bool InOpinionsGetTime;
    public DateTime DailyRewardStartDate;
    public int[] DailyRewards = new int[DailyRewardDays];
    public double LevelAdsRevenue001;

    /// <summary>
    /// The latest day that the clock has shown while the game ran. It never moves back, so that a clock set back and
    /// forward again does not count those days a second time.
    /// </summary>
    public long LatestDaySeen = Never;
}
