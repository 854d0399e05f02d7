/*
 * Checks how the store writes and reads files: the exact JSON text, the order of the player's
 * keys, the matching of names, and the care taken with files that do not parse. The format tests
 * go through the store with a sample class or read JSON directly, while the others use the player
 * record. A file that does not parse is moved to a numbered ".unreadable-" name before a new save
 * takes its place, and it stays where it is as long as that cannot be done.
 */
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class SaveStoreTests
{
    /// <summary>
    /// The 90 names a fresh player file must hold, in file order. Two of them, lastLoginDate and
    /// LastLoginDate, differ only in case. The test cuts the text with Split(), which keeps empty
    /// pieces, so a double space or a blank line in here would make the comparison fail.
    /// </summary>
    const string UserDataKeys = """
        ThemeID StampID levelToBageFloat ShopPackID CloseBestDeal DoubleToLevel ReviewDouble PropNextCoin
        PropNextHint ActSystemDateTime BgId_Money BgId_RV BgId_RV_Bool AllDataAddImageNumber Coin BgMapName LevelId
        Coinspent ChallengeLevelIds GetBgNumberToOut BoxLevel CurrentBoxLevel CoinWordLevel LastShowFriendTime
        OpenDailyBonus OpenDailyLucky lastRateTime FreeSpineCount lastLoginDate SessionCount24h TotalGameCount
        TodayGameCount TotalPlayTime LoggedTotalPlayTime TotalAdsRevenue001 TotalAdsRevenue003 TotalAdsRevenue005
        TotalAdsRevenue007 TotalAdsRevenue010 totalAdsRevenueIn7Days HasSpecialGift MusicOn SoundOn VibrationOn
        NotifcationsOn RateLevelWinNumber BgMapLevelId IsNewregister HasPrivacy LastLoginDate FirstOpenTime
        AllNotWords propDatas NumberLoadingWord AllTheme FirstShopGet Numberbooster Extraword PlayTime PlayTimeAdd
        PlayTimeAddNumber GuideData AddAllChallengeDay ChallengesGetBoxDate FirstTimeDate FirstShopGetFirstOut
        OpenFirstShowOut OpenFirstShowOutClose UserDatePropShop Score UserGroup DailyRateCount PurchaseRateCount
        BgSpriteImageId BgSpriteImageLevel TotalAdsRevenueDict BannerMaxRevenue InterMaxRevenue RvMaxRevenue
        IsEventAllowLogged InAppReviewCount AddLevelToBest InAppReviewTime InOpinionsTime CloseBestPack
        InOpinionsGetTime DailyRewardStartDate DailyRewards LevelAdsRevenue001 LatestDaySeen
        """;

    /// <summary>
    /// One member for each kind of value whose written form matters. Member order counts too:
    /// Property is declared first but is expected last, because fields are written ahead of
    /// properties.
    /// </summary>
    sealed class Sample
    {
        public int Property { get; set; } = 7;
        public string? Nothing = null;
        public PropType Kind = PropType.Rocket;
        /// <summary>
        /// Whole numbers are expected with ".0". A third shows the digits needed to read the same
        /// value back: seventeen for a double, nine for a float.
        /// </summary>
        public double[] Doubles = [0, 200, 0.13, 1.0 / 3, 1e-7];
        public float[] Singles = [0, 0.1f, 1f / 3];
        /// <summary>
        /// The first date has no time zone and is written without a suffix; the second is UTC, gets
        /// a "Z", and its 500 milliseconds become ".5".
        /// </summary>
        public DateTime[] Dates = [default, new(2027, 3, 1, 9, 0, 0, 500, DateTimeKind.Utc)];
        public Dictionary<double, double> ByNumber = [];
        public Dictionary<DateTime, int> ByDate = [];
        public Dictionary<PropType, PropData> ByKind = [];
        public List<int> Empty = [];
    }

    static DataSaveManager Store => DataSaveManager.Instance;

    [Fact]
    public void WritesTheFileFormatAndReadsItBack()
    {
        using var game = new GameHarness();
        // Keys are written differently from values: 1.0 becomes "1" as a key but 1.0 as a value,
        // and the enum appears by name as a key but as the number 2 inside the entry.
        var sample = new Sample
        {
            ByNumber = { [1.0] = 1.0 },
            ByDate = { [new DateTime(2027, 3, 1)] = 2 },
            ByKind = { [PropType.Hint] = new(PropType.Hint) { Count = 3 } },
        };
        var expected = """
            {
              "Nothing": null,
              "Kind": 3,
              "Doubles": [
                0.0,
                200.0,
                0.13,
                0.33333333333333331,
                1E-07
              ],
              "Singles": [
                0.0,
                0.1,
                0.333333343
              ],
              "Dates": [
                "0001-01-01T00:00:00",
                "2027-03-01T09:00:00.5Z"
              ],
              "ByNumber": {
                "1": 1.0
              },
              "ByDate": {
                "2027-03-01T00:00:00": 2
              },
              "ByKind": {
                "Hint": {
                  "PropType": 2,
                  "Count": 3
                }
              },
              "Empty": [],
              "Property": 7
            }
            """;

        Store.Save("sample", sample);
        // Loading and saving again shows by the text alone that nothing is lost in reading, so
        // Sample needs no equality of its own.
        Store.Save("copy", Store.Load<Sample>("sample"));
        Store.Save("now", Clock.Now);

        // GetBytes adds no byte order mark, so the file must not start with one either.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(game.SavePath("sample")));
        Assert.Equal(expected, game.ReadSave("copy"));
        // A local time is written with its offset from UTC, which depends on the machine, so only
        // its shape is checked.
        Assert.Matches(@"^""2027-03-01T09:00:00[+-]\d\d:\d\d""$", game.ReadSave("now"));
    }

    [Fact]
    public void AFreshPlayerFileHasItsKeysInOrder()
    {
        using var game = new GameHarness();
        game.User.Save();

        var keys = game.ReadSaveJson("user_data").Properties().Select(member => member.Name).ToList();
        Assert.Equal(90, keys.Count);
        Assert.Equal(UserDataKeys.Split(), keys);
    }

    [Fact]
    public void MembersMatchExactlyFirstAndThenIgnoringCase()
    {
        // The two login dates differ only in case, and each must find its own member. "coin" has
        // no exact match and goes to Coin, the unknown member is passed over, and LevelId, which
        // is missing, keeps its starting 1.
        var data = SaveJson.Read<UserData>(
            """{ "LastLoginDate": 1, "lastLoginDate": 2, "coin": 3, "Unknown": [4] }"""
        )!;

        Assert.Equal((1, 2, 3, 1), (data.LastLoginDate, data.lastLoginDate, data.Coin, data.LevelId));
    }

    [Fact]
    public void EveryUnreadableFileIsKept()
    {
        using var game = new GameHarness();
        // Five ways to fail as a whole: an object cut short, an array in place of an object, a
        // brace too many, zero bytes, and two objects in a row. Some begin with a readable Coin of
        // 5, yet the record must start afresh with 200.
        string[] damaged = ["{ \"Coin\": 5", "[1]", "{ \"Coin\": 5 } }", "\0\0\0\0", "{} {}"];

        foreach (var text in damaged)
        {
            game.WriteSave("user_data", text);
            Assert.Equal(200, game.User.Coin);
            game.User.Save();
            game.Kill();
        }

        // The numbers count up from 1, so a later damaged file does not replace the copy of an
        // earlier one.
        Assert.Equal(damaged, damaged.Select((_, index) => game.ReadSave($"user_data.unreadable-{index + 1}")));
    }

    [Fact]
    public void AnUnreadableFileIsNotReplacedUntilItCanBeKept()
    {
        using var game = new GameHarness();
        game.WriteSave("user_data", "{ damaged");
        // The first steps asked about fail, so the first save can neither set the damaged file
        // aside nor overwrite it. By the second save the disk works again, and both the copy and
        // the new file appear.
        Store.Disk = new FailingDisk(step => step < 2);

        game.User.Save();
        Assert.Equal("{ damaged", game.ReadSave("user_data"));

        game.User.Save();
        Assert.Equal("{ damaged", game.ReadSave("user_data.unreadable-1"));
        Assert.Equal(200, (int?)game.ReadSaveJson("user_data")["Coin"]);
    }
}
