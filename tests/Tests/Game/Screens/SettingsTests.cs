/*
 * Exercises the settings panel, both from the lobby and over a running board: switches, links, the
 * privacy form, the way home, the background choice and the daily puzzle. OpenFromLobby is the
 * usual way in; some tests open the panel directly to pass it data or to skip the lobby. Results
 * are read from the fake services, the user's fields and the panels left open.
 */
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Screens.Settings;
using Quillon.Game.Services;
using Quillon.Game.Services.Ads;

namespace Quillon.Tests.Game.Screens;

public sealed class SettingsTests : IDisposable
{
    readonly GameHarness game = new();

    /// <summary>
    /// Sets today as the login date before the game starts, since several tests click Settings
    /// straight after a start or restart and need the lobby free.
    /// </summary>
    public SettingsTests() => game.User.LastLoginDate = game.Now;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesActAtOnceAndAreKept()
    {
        string[] switches = ["Music", "Sound", "Vibration", "Notifications"];
        OpenFromLobby();
        Array.ForEach(switches, name => game.Click(name));
        Assert.Empty(game.Sound.Music);
        Assert.False(Orvo.Audio.IsSoundOn);

        // The switches were all on, so one click each turned them off; the restart shows that this
        // was saved and not just held in memory.
        game.Restart();
        game.Click("Settings");
        game.WaitFor<UISetting>();
        Assert.All(switches, name => Assert.False(((Toggle)game.Button(name)).IsOn));
        game.Click("Music");
        Assert.Equal(["BG"], game.Sound.Music);
    }

    [Fact]
    public void LinksLeaveItOpenAndKeepTheReturnFreeOfAds()
    {
        OpenFromLobby();
        Assert.Null(game.FindButton("Privacy options"));
        // Clears the flag first, so the final assertion can only be met by the links pausing the
        // ads.
        AdsManager.Instance.ResetAdPaused();

        foreach (var link in (string[])["Privacy policy", "Terms of service", "Share", "Contact"])
            game.Click(link);

        var opened = game.Services.Device.OpenedUrls;
        Assert.Equal(
            [ServiceSettings.Current.PrivacyPolicyUrl, ServiceSettings.Current.TermsOfServiceUrl],
            opened[..2]
        );
        // Contact is the third address opened; Share goes through SharedTexts and adds none.
        Assert.StartsWith("mailto:", opened[2]);
        Assert.Single(game.Services.Device.SharedTexts);
        Assert.True(AdsManager.Instance.IsAdPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePrivacyFormLiftsItsVeilAndReportsAFailure(bool fails)
    {
        game.Services.Consent.IsPrivacyOptionsRequired = true;
        game.Services.Consent.PrivacyOptions.Fails = fails;
        OpenFromLobby();

        game.Click("Privacy options");
        // Read before any time passes: the veil must be up with the click itself, then be gone
        // after success and failure alike.
        Assert.True(game.IsShown<UILoading>());
        game.Run(1);

        Assert.Equal((false, fails), (game.IsShown<UILoading>(), game.Shows("Please try it later.")));
    }

    [Fact]
    public void HomeRunsTheLatestOpenersActionAfterTheInterstitial()
    {
        // -1 means that the action never ran, 0 that it ran before the ad, and 1 that it ran after
        // exactly one interstitial.
        var adsSeenAtHome = -1;
        game.User.LevelId = 9;
        OpenFromLobby();
        // The panel is already open without this action, so opening it again must replace the data
        // it holds.
        game.Open<UISetting>(
            UILayer.Popup,
            new UISettingData { Home = () => adsSeenAtHome = game.Services.Ads.Shown.Count }
        );

        game.Click("Home");
        game.Run(1.5f);

        Assert.Equal((1, false), (adsSeenAtHome, game.IsShown<UISetting>()));
        Assert.Single(game.Services.Analytics.Named("click_home"));
    }

    /// <summary>
    /// Background 13 is owned and 11 is lent once the offer was taken. So 11 is kept only with the
    /// offer, 12 is dropped even then, and 13 needs no offer. Dropping sets the selection to -1.
    /// </summary>
    [Theory]
    [InlineData(11, false, -1)]
    [InlineData(11, true, 11)]
    [InlineData(12, true, -1)]
    [InlineData(13, false, 13)]
    public void ABackgroundThatIsNeitherOwnedNorLentIsDropped(int selected, bool tookOffer, int kept)
    {
        (game.User.BgId_Money, game.User.BgId_RV, game.User.BgId_RV_Bool) = (selected, 11, tookOffer);
        game.User.GetBgNumberToOut = [13];

        game.Open<UISetting>(UILayer.Popup);

        Assert.Equal(kept, game.User.BgId_Money);
    }

    [Fact]
    public void TheDailyPuzzleIsLockedBeforeLevel15()
    {
        game.User.LevelId = 14;
        OpenFromLobby();

        game.Click("Daily Puzzle", game.Top);

        Assert.True(game.IsShown<UILobby>());
        game.RunUntil(() => game.Shows("Unlocked at level 15.") && !game.IsShown<UISetting>(), 1);
    }

    [Fact]
    public void TheDailyPuzzleStartsTodaysBoardAndLaterShowsTheCalendar()
    {
        game.User.LevelId = 15;
        OpenFromLobby();
        game.Click("Daily Puzzle", game.Top);
        game.WaitFor<UIGamePanel>();
        var rules = game.Rules;
        Assert.Equal((EGameMode.Challenge, game.Now.Date), (game.Board.GameMode, rules.m_ChallengeDateTime));
        Assert.False(game.IsShown<UILobby>());

        // With today's challenges solved there is no board left to start, so the same button leads
        // to the calendar.
        game.SolveChallenges(game.Now);
        game.Restart();
        game.Click("Settings");
        game.Click("Daily Puzzle", game.WaitFor<UISetting>());

        Assert.Equal((true, false), (game.IsShown<UIDailyChallenge>(), game.IsShown<UILobby>()));
    }

    [Fact]
    public void ADailyPuzzleThatCannotStartEndsInTheLobby()
    {
        // Empties the first challenge level file, so that the board cannot be built.
        game.ReplaceResource(LevelResources.LevelFile(LevelResources.FolderOf(EGameMode.Challenge), 1), new object[0]);
        game.User.LevelId = 15;
        OpenFromLobby();

        game.Click("Daily Puzzle", game.Top);

        Assert.True(game.IsShown<UIWarnPop>());
        // The warning must not be a dead end: within 5 seconds the lobby is back on top and its
        // level button works.
        game.RunUntil(() => game.Top is UILobby && game.CanClick("Level 15"), 5);
    }

    [Fact]
    public void TheDailyPuzzleReplacesABoardOnceEvenOnADoubleClick()
    {
        game.User.LevelId = 15;
        game.StartInLobby().ClickWhenReady("Level 15");
        game.WaitFor<UIGamePanel>();
        game.UncoverBoard();
        game.Escape();
        // The point is taken once, since the first click may close the panel and a second lookup
        // of the button would then fail.
        var point = game.PointOf(game.Button("Daily Puzzle", game.WaitFor<UISetting>()));

        var events = game.EventsDuring(() =>
        {
            game.ClickAt(point);
            game.ClickAt(point);
            game.Run(3);
        });

        // A second start would replace the new board again and show as another play_level event.
        Assert.Single(events, name => name.StartsWith("play_level"));
        Assert.Equal((EGameMode.Challenge, true), (game.Board.GameMode, game.IsShown<UIGamePanel>()));
    }

    void OpenFromLobby()
    {
        game.StartInLobby().Click("Settings");
        game.WaitFor<UISetting>();
    }
}
