/*
 * Runs the game in a harness on the offline desktop services and checks what the player sees and
 * what reaches the disk: house cards in place of ads, a store sheet that charges nothing, a
 * leaderboard of bots, links, records and notifications. The constructor calls Start, which
 * installs the services over a recording Bridge and starts them, so a test begins with them
 * running. Requests go in as commands or manager calls, Run and its kin move game time on, and Act
 * answers the open panel. The ad tests share the callbacks count, which AskBetweenScreens also
 * reads to see that a request has ended.
 */
using Newtonsoft.Json.Linq;
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Ads;
using Quillon.Desktop.Services.Device;
using Quillon.Desktop.Services.Store;
using Quillon.Framework.Util;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Native;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Ui;
using Quillon.Tests.Game.Shell;

namespace Quillon.Tests.Desktop.Services;

public sealed class OfflineServicesTests : IDisposable
{
    const int ChancesPerCard = 4;

    readonly GameHarness game = new();
    readonly Bridge system = new();
    /// <summary>
    /// Counts finished ad requests, both those between screens and the rewarded ones.
    /// </summary>
    int callbacks;

    public OfflineServicesTests() => Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("anywhere")]
    [InlineData("escape")]
    [InlineData("Continue")]
    public void AnInterstitialCardClosesAtOnce(string how)
    {
        game.User.LevelId = 9;
        // Three requests end at once without a card and the fourth leaves one open. Its callback
        // waits for the card to close, so the count reaches four only through Act.
        while (!AskBetweenScreens()) { }
        Act(how);

        Assert.Equal(ChancesPerCard, callbacks);
        Assert.Null(game.Top);
    }

    [Fact]
    public void ACardBetweenScreensComesOnceInFourChancesWithATipNotSeenBefore()
    {
        game.User.LevelId = 30;
        var suiting = Tip.All.Where(tip => tip.Suits(new PlayerStage(30, 0))).ToList();
        // The query is lazy: each chance is asked for as the loop pulls it, so the card is still
        // open in the loop body and is closed before the next chance. Turning it into a list first
        // would ask for them all with a card in the way.
        var chances = Enumerable.Range(1, ChancesPerCard * (suiting.Count + 2)).Where(_ => AskBetweenScreens());
        var seen = new List<string>();
        foreach (var chance in chances)
        {
            seen.Add(Tip.All.Single(tip => game.Shows(tip.Heading)).Heading);
            Assert.Equal(0, chance % ChancesPerCard);
            game.Click("Continue");
        }

        // The range goes two cards, or eight chances, beyond the number of suiting tips. Equal
        // lists therefore show that each tip came once and that no card followed when none was
        // left unseen.
        Assert.Equal(suiting.Select(tip => tip.Heading).Order(), seen.Order());
        // A rewarded card still comes then, with a tip that has been seen before, as the player
        // asked for it.
        game.Architecture.SendCommand(new ShowRvCommand("RV_coin", () => callbacks++));
        game.RunUntil(game.IsShown<UIHouseCard>);
        Assert.Contains(suiting, tip => game.Shows(tip.Heading));
    }

    /// <summary>
    /// Each case pairs a level and score with a tip that does not suit them: at level 31 the
    /// openings at 15 and 20 are past, and a score of 2500 is far beyond the 100 points asked for.
    /// </summary>
    [Theory]
    [InlineData(31, 0, "weekly events start at level 20.")]
    [InlineData(31, 0, "daily puzzles open at level 15.")]
    [InlineData(40, 2500, "score 100 points to join the leaderboard.")]
    [InlineData(3, 0, "a rocket marks up to three words.")]
    [InlineData(3, 0, "on feather day, collect feathers to climb.")]
    public void NeitherTheStripNorACardSpeaksOfWhatNoLongerOrDoesNotYetApply(int level, int score, string line)
    {
        // A Tuesday, with its star day on.
        game.Now = HeadlessApp.DefaultStart.AddDays(1).AddHours(3);
        (game.User.LevelId, game.User.Score) = (level, score);
        game.Schedule.RefreshActivities();
        Assert.Equal(level >= 20, game.Activity.IsInActivity(EActivityType.Star));
        var stale = Tip.All.Single(tip => tip.Line == line);

        // A rewarded card for every tip there is, so that each suiting one comes at least once.
        var cards = new HashSet<string>();
        foreach (var _ in Tip.All)
        {
            game.Architecture.SendCommand(new ShowRvCommand("RV_coin", () => callbacks++));
            game.RunUntil(game.IsShown<UIHouseCard>);
            cards.Add(Tip.All.Single(tip => game.Shows(tip.Heading)).Line);
            Act("escape");
            game.Run(1);
        }
        // Both ways of failing show here: a missing tip makes the set too small, and one that does
        // not suit makes it too large.
        Assert.Equal(Tip.All.Count(tip => tip.Suits(new PlayerStage(level, score))), cards.Count);
        Assert.DoesNotContain(line, cards);

        var strip = new HashSet<string>();
        for (var load = 0; load < 3 * Tip.All.Count; load++)
        {
            game.Run(10);
            strip.UnionWith(game.Texts().Where(text => text.StartsWith("Tip: ", StringComparison.Ordinal)));
        }
        // The strip may repeat itself, so half of the suiting tips is enough, but more than the
        // cards showed would mean that an unsuitable one got in.
        Assert.InRange(strip.Count, cards.Count / 2, cards.Count);
        Assert.DoesNotContain("Tip: " + line, strip);
    }

    [Fact]
    public void AReturnToTheGameBringsACardOnlyWhenOneIsDue()
    {
        game.User.LevelId = 30;
        // With no chance counted yet, returning brings nothing, however often it happens.
        Assert.False(Return());
        Assert.False(Return());
        for (var chance = 1; chance <= ChancesPerCard; chance++)
            Assert.Equal(chance == ChancesPerCard, AskBetweenScreens());
        game.Click("Continue");

        // A return brings the card that the next chance would have brought, and it counts as that chance.
        for (var chance = 1; chance < ChancesPerCard; chance++)
        {
            Assert.False(AskBetweenScreens());
            Assert.Equal(chance == ChancesPerCard - 1, Return());
        }
        // The return after the third chance took the fourth one's card, so this request is the
        // first of a new round and brings none.
        Assert.False(AskBetweenScreens());

        // Closes the card that it finds, so that the next request starts from a clear screen.
        bool Return()
        {
            AdsController.Instance.OnPauseChanged(paused: false);
            game.Run(1);
            var isShown = game.IsShown<UIHouseCard>();
            if (isShown)
                game.Click("Continue");
            return isShown;
        }
    }

    /// <summary>
    /// The cases lie 0.2 seconds either side of the five-second mark. Leaving early closes the card
    /// without paying, while after the mark even escape pays.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "ButtonClose", 0)]
    [InlineData(4.8f, "escape", 0)]
    [InlineData(5.2f, "escape", 1)]
    [InlineData(5.2f, "Collect", 1)]
    public void ARewardedCardPaysOnlyAfterFiveSeconds(float seconds, string how, int expected)
    {
        game.Architecture.SendCommand(new ShowRvCommand("RV_coin", () => callbacks++));
        game.RunUntil(game.IsShown<UIHouseCard>);
        // A click beside the buttons, which closes a card between screens, must leave this one
        // open, or there would be no panel for the later Act.
        Act("anywhere");
        game.Run(seconds);
        Act(how);
        game.Run(1);

        Assert.Equal(expected, callbacks);
        Assert.Null(game.Top);
        // Whether it paid or not, the next rewarded card has to be ready.
        Assert.True(AdsManager.Instance.IsRvReady());
    }

    [Theory]
    [InlineData("Buy", 1, 0)]
    [InlineData("Cancel", 0, 1)]
    [InlineData("escape", 0, 1)]
    public void TheStoreSheetEndsEveryPurchaseOneWayOrTheOther(string how, int bought, int cancelled)
    {
        // Recording has to begin before the command is sent, or an event could be missed.
        // Comparing both counts shows that a purchase ends in exactly one event.
        var (successes, failures) = (game.Record<PurchaseSuccessEvent>(), game.Record<PurchaseFailedEvent>());
        game.Architecture.SendCommand(new StartPurchaseCommand("quillon.12"));
        game.WaitFor<UIStoreSheet>();
        Assert.True(game.Shows("Welcome Offer") && game.Shows("No money is charged."));
        Act(how);

        Assert.Equal((bought, cancelled), (successes.Count, failures.Count));
        Assert.Null(game.Top);
    }

    [Fact]
    public void TheBestScoreIsRankedAmongTheBotsAndSurvivesACrash()
    {
        var board = LeaderboardConst.ScoreLeaderboardID;
        LeaderboardManager.Instance.ReportScore(170, board);
        // The lower score must not replace 170.
        LeaderboardManager.Instance.ReportScore(20, board);
        // The game is stopped without a proper quit, so the score read after Start can only have
        // come from what was already saved.
        game.Kill();
        Start();
        LeaderboardManager.Instance.LoadScores(board);
        LeaderboardManager.Instance.LoadExtra(LeaderboardConst.ExtraLeaderboardID);
        game.Run(1);

        var scores = LeaderboardManager.Instance.GetCachedLeaderboardData(board)!;
        var extras = LeaderboardManager.Instance.GetCachedLeaderboardData(LeaderboardConst.ExtraLeaderboardID)!;
        // The 29 bots and the player make 30 rows. A score of 170 takes place 27, and on the extra
        // board a score of 0 comes last, at 30.
        Assert.Equal((170, 27), (scores.MyPlayerData.Score, scores.MyPlayerData.Ranking));
        Assert.Equal((0, 30), (extras.MyPlayerData.Score, extras.MyPlayerData.Ranking));
        Assert.Equal(29, scores.LeaderboardPlayerDatas.Count(row => row.UserName.EndsWith(" Bot")));
    }

    // The disk fills as a level is won, so that its score cannot be written, and then frees: the file takes the score
    // at the next try or at the quit, whichever comes first. What was begun on the full disk is not left behind.
    [Theory]
    [InlineData("retry")]
    [InlineData("quit")]
    public void TheBestScoreIsWrittenOnceThereIsRoom(string when)
    {
        var disk = new FillingDisk();
        DataSaveManager.Instance.Disk = disk;
        game.User.CoinWordLevel = int.MaxValue;
        game.StartInLobby().OpenBoard(level: 30);
        game.WinLevel();
        var written = BestScore();
        Assert.Equal(game.User.Score, written);

        disk.IsFull = true;
        game.OpenBoard();
        game.WinLevel();
        // One second is short of the next try, so the file must still hold the old score. The five
        // seconds further down are enough for it.
        game.Run(1);
        Assert.Equal(written, BestScore());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + FileReplacer.DraftSuffix));
        disk.IsFull = false;

        var score = game.User.Score;
        // Without a higher score the final check would pass even if nothing had been written.
        Assert.True(score > written);
        if (when == "retry")
            game.Run(5);
        else
            game.Restart();

        Assert.Equal(score, BestScore());

        // Reads the saved file rather than asking the manager, whose score in memory may be ahead
        // of the disk.
        int BestScore() => (int)game.ReadSaveJson("leaderboards")[LeaderboardConst.ScoreLeaderboardID]!;
    }

    [Fact]
    public void ShareAndTheShippedPagesReachTheSystem()
    {
        NativeLogic.Instance.Share();
        NativeLogic.Instance.OpenUrl(ServiceSettings.Current.PrivacyPolicyUrl);
        NativeLogic.Instance.OpenUrl(ServiceSettings.Current.TermsOfServiceUrl);
        NativeLogic.Instance.Rate();
        game.Run(1);

        Assert.EndsWith("\n" + NativeLogic.StoreUrl, system.Clipboard);
        Assert.True(game.Shows("on your clipboard"));
        // The three are the privacy page, the terms and the rating page. Each must be an address
        // whose local file exists, so a page that was not shipped lowers the count.
        Assert.Equal(3, system.Opened.Count(address => File.Exists(new Uri(address).LocalPath)));
    }

    [Fact]
    public void ThePlayerIsToldWhenTheSystemRefuses()
    {
        // The bridge now reports failure for both copying and opening, and each request has to
        // tell the player so on screen.
        system.Works = false;
        (Action Ask, string Told)[] cases =
        [
            (NativeLogic.Instance.Share, "could not be copied"),
            (NativeLogic.Instance.SendMail, $"write to {ServiceSettings.Current.SupportEmail}."),
            (NativeLogic.Instance.Rate, "could not be opened"),
        ];
        foreach (var (ask, told) in cases)
        {
            ask();
            game.Run(1);
            Assert.True(game.Shows(told), told);
        }
    }

    [Fact]
    public void RecordsAreLinesOfJsonWithoutTheAppToken()
    {
        // The line break and the quotes would split or spoil the record if they were not escaped,
        // and parsing line by line would then throw.
        LogManager.LogEvent("rate_choice", ("option", "two\n\"lines\""));

        var records = File.ReadLines(game.SavePath("analytics.jsonl")).Select(JObject.Parse).ToList();
        Assert.Equal("two\n\"lines\"", (string?)records[^1]["data"]!["option"]);
        // Single also demands that there is just one such record, and its value must be 0.
        Assert.Equal(
            0,
            (double)records.Single(line => (string?)line["type"] == "Ad_Impression_Revenue")["data"]!["value"]!
        );
        Assert.DoesNotContain(ServiceSettings.Current.AttributionAppToken, game.ReadSave("attribution.jsonl"));
    }

    [Fact]
    public void TheScheduleFileFollowsTheNotifications()
    {
        NativeLogic.Instance.ScheduleNotifications();
        Assert.Equal(16, JArray.Parse(game.ReadSave("notifications")).Count);

        // The file stays in place and holds an empty array, so it can still be parsed.
        NativeLogic.Instance.UnScheduleNotifications();
        Assert.Empty(JArray.Parse(game.ReadSave("notifications")));
    }

    // Says whether a card came. The way home from the settings starts no pause between cards.
    bool AskBetweenScreens()
    {
        var before = callbacks;
        game.Architecture.SendCommand(new ShowInterAdCommand("inter_home", "test", () => callbacks++));
        // A request ends in one of two ways: its callback runs at once when no card is due, or a
        // card opens and holds the callback back until it is closed.
        game.RunUntil(() => callbacks > before || game.IsShown<UIHouseCard>());
        game.Run(0.1f);
        return game.IsShown<UIHouseCard>();
    }

    /// <summary>
    /// The services are installed before the game starts them. A test calls this again after Kill
    /// to bring up a second run on the same saves.
    /// </summary>
    void Start()
    {
        OfflineServices.Install(system);
        game.StartServices();
    }

    /// <summary>
    /// "escape" and "anywhere" are reserved words, and other text is taken as the button to click.
    /// Escape needs an open panel on top.
    /// </summary>
    void Act(string how)
    {
        if (how == "escape")
            ((UIPanel)game.Top!).OnEscape();
        else if (how == "anywhere")
            game.ClickAt(game.PointOf(game.Root));
        else
            game.Click(how);
    }

    /// <summary>
    /// Stands in for the system's clipboard and browser. It notes what was asked for even when
    /// Works is false, so a refusal changes only the answer.
    /// </summary>
    sealed class Bridge : ISystemBridge
    {
        public bool Works { get; set; } = true;
        public string Clipboard { get; private set; } = "";
        public List<string> Opened { get; } = [];

        public bool TryCopy(string text)
        {
            Clipboard = text;
            return Works;
        }

        public bool TryOpen(string address)
        {
            Opened.Add(address);
            return Works;
        }
    }
}
