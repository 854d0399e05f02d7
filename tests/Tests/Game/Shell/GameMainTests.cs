/*
 * Runs the game through GameHarness and checks its start, saving, trips to the background,
 * purchases, quitting and window size. The harness is a field, and xUnit builds the class anew for
 * each test, so each has a harness of its own. Values of an existing player are set on the models
 * before Start or StartInLobby, because the start acts on them. After that a test clicks, resizes,
 * kills or restarts, and reads the models, the panels and what the services recorded.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Prompts;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

public sealed class GameMainTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheFirstRunDrawsAGroupRegistersAndAsksForConsent()
    {
        game.Start();
        var group = game.User.UserGroup;

        Assert.Equal(
            [nameof(UIBackground), nameof(UILobby), nameof(UIPrivacyPanel)],
            Orvo.UI.Panels.Select(panel => panel.PanelName)
        );
        Assert.Equal(
            [$"PlayID_{group} groupId=0", $"new_session groupId={group}", $"Newregister groupId={group}"],
            StartEvents()
        );
        Assert.Equal((0, 0, "Robin"), (game.User.Score, game.ScoreRoad.Score, game.User.UserName));
        Assert.Equal(["BG"], game.Sound.Music);

        // The group was read before the kill. Finding it in the next new_session, with no second
        // registration, shows that it was saved and not drawn anew.
        game.Kill();

        Assert.IsType<UILobby>(game.Top);
        Assert.Equal([$"new_session groupId={group}"], StartEvents());

        IEnumerable<string> StartEvents() =>
            game
                .Services.Analytics.Events.Where(sent =>
                    sent.Name is "PlayID_1" or "PlayID_2" or "new_session" or "Newregister"
                )
                .Select(sent => sent.ToString());
    }

    [Fact]
    public void ThePrivacyPageStartsNoBoardUnderTheDaysWheel()
    {
        using var game = new GameHarness();
        game.User.OpenDailyLucky = game.Now.AddDays(-1);
        game.Start().ClickWhenReady("Play");

        game.EscapeTo<UILobby>();

        Assert.False(game.IsShown<UIGamePanel>());
    }

    [Theory]
    [InlineData(0, new int[0], 0, 99)]
    [InlineData(1, new[] { 11, 12, 13, 15, 16 }, 1, 14)]
    [InlineData(1, new[] { 11, 12, 13, 14, 15, 16 }, 1, -1)]
    public void ALaterDayBringsAFreeSpinAndAnotherBackground(int days, int[] owned, int spins, int background)
    {
        var player = game.User;
        (player.IsNewregister, player.FreeSpineCount, player.BgId_RV) = (true, 0, 99);
        player.GetBgNumberToOut = [.. owned];
        // With days at 0 this is 23:59 today, and at 1 it is 23:59 yesterday, so the change of
        // date counts and not the hours between. Of backgrounds 11 to 16 the one not owned comes
        // up, here 14, and -1 when all are owned.
        player.OpenDailyLucky = game.Now.Date.AddDays(1 - days).AddMinutes(-1);

        game.Start();

        Assert.Equal((spins, background), (player.FreeSpineCount, player.BgId_RV));
    }

    [Fact]
    public void AnOldSaveGetsAScoreAndAnOfferedThemeAndKeepsItsSilence()
    {
        (game.User.LevelId, game.User.ThemeID, game.User.MusicOn, game.User.SoundOn) = (6, 4, false, false);
        game.User.LastLoginDate = game.Now;

        game.StartInLobby();
        game.Click("Settings");

        // Level 6 has five levels behind it, hence the score of 5 in both models. The click on
        // Settings gives a sound the chance to play, so the empty list below means something.
        Assert.Equal((5, 5, 0), (game.User.Score, game.ScoreRoad.Score, game.User.ThemeID));
        Assert.Empty(game.Sound.Played);
    }

    [Fact]
    public void CoinsSurviveAKillAndEverythingElseSurvivesQuitting()
    {
        game.StartInLobby();
        var coins = game.User.Coin;
        // The coins are added inside a running frame and the kill follows as soon as they show, so
        // only the end of that frame can have saved them.
        ActionKit.NextFrame(() => game.Architecture.SendCommand(new AddCoinCommand(7))).StartGlobal();
        game.RunUntil(() => game.User.Coin != coins);
        game.Kill();
        Assert.Equal(coins + 7, game.User.Coin);

        game.User.VibrationOn = false;
        game.Quiz.DayNow = true;
        game.Restart();
        Assert.Equal((false, true), (game.User.VibrationOn, game.Quiz.DayNow));
    }

    [Fact]
    public void TheBackgroundSavesAndSchedulesRemindersUntilTheReturn()
    {
        game.StartInLobby();
        game.User.VibrationOn = false;

        game.App.SetBackground(true);
        Assert.NotEmpty(game.Services.Device.Scheduled);
        game.App.SetBackground(false);
        Assert.Empty(game.Services.Device.Scheduled);

        // No quit comes before the kill, so the changed setting can only have been saved by the
        // trip to the background.
        game.Kill();
        Assert.False(game.User.VibrationOn);
    }

    [Fact]
    public void ReturnsAreCountedAndOnlyALongAbsenceMeetsAnAd()
    {
        game.StartInLobby();
        AdsManager.Instance.ResetAdPaused();

        Assert.Equal(["new_session"], game.EventsDuring(() => ReturnAfter(1)));
        ReturnAfter(1);
        // The third return is the one that sends time24h_session3. One second away is too short
        // for an ad, and three seconds are enough.
        Assert.Equal(["new_session", "time24h_session3"], game.EventsDuring(() => ReturnAfter(1)));
        Assert.Empty(game.Services.Ads.Shown);

        ReturnAfter(3);
        Assert.Equal([EAdFormat.AppOpen], game.Services.Ads.Shown);

        void ReturnAfter(int seconds)
        {
            game.Minimize(TimeSpan.FromSeconds(seconds));
            game.Run(1);
        }
    }

    [Fact]
    public void PurchasesAreReportedAndAFailureIsExplained()
    {
        game.StartInLobby();

        Assert.Equal(["inapp_first_timer", "inapp_first", "inapp_success"], Buy("quillon.12"));
        Assert.True(game.IsShown<UIPurchaseSuccess>());
        Assert.Equal(["inapp_success"], Buy("zantrel.8"));

        game.Services.Store.Buying.Fails = true;
        Assert.Empty(Buy("zantrel.8"));
        Assert.True(game.Shows("UserCancelled"));

        // Cuts product and level from the events, leaving their names to compare. A wrong product
        // or level would not match the cut text, would stay in the list and so fail the
        // comparison.
        List<string> Buy(string id) =>
            game.EventsDuring(() =>
                {
                    PaymentManager.Instance.StartPurchase(id);
                    game.Run(0.5f);
                })
                .ConvertAll(sent => sent.Replace($" ProductId={id} levelid=1", ""));
    }

    [Fact]
    public void EscapeInTheLobbyAsksBeforeQuitting()
    {
        game.StartInLobby();

        game.Escape();
        game.WaitFor<UIQuitGame>();
        game.Click("Keep playing");
        Assert.IsType<UILobby>(game.Top);
        Assert.False(game.App.IsQuitRequested);

        game.Escape();
        game.WaitFor<UIQuitGame>();
        game.Click("Quit");
        Assert.True(game.App.IsQuitRequested);
    }

    [Fact]
    public void AWindowTallerThanAPhoneKeepsTheLobbyTogetherAndGivesTheShopEveryRow()
    {
        game.StartInLobby();
        var phone = Measure(1080, 2340);
        var tall = Measure(360, 1000);

        Assert.Equal(phone.Lobby, tall.Lobby, tolerance: 1);
        // The canvas is 1080 wide for both windows, so 360 x 1000 scales by 3 to a height of 3000,
        // which is 660 more than the phone's 2340. The shop has to gain over 600 of that.
        Assert.True(tall.Shop > phone.Shop + 600, $"{tall.Shop} against {phone.Shop}");

        (float Lobby, float Shop) Measure(int width, int height)
        {
            game.Resize(width, height);
            game.EscapeTo<UILobby>();
            game.Run(0.5f);
            var lobby = Top(game.Button("Settings")) - Top(game.Button("Daily Puzzle"));
            game.Click("CoinCounter");
            var shop = game.WaitFor<UIShopPanel>().Node.GetComponentInChildren<ScrollView>()!.Viewport.Height;
            return (lobby, shop);
        }

        static float Top(Button button) => button.Node.LocalToCanvas(button.Node.Rect.PointAt(Anchor.Top)).Y;
    }

    /// <summary>
    /// A window narrower than 1080 to 1920 matches the width: 540 x 1200 scales by 2 to 1080 x
    /// 2400. The others match the height: 1920 x 960 scales by 2 to 3840 x 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 1200, 0, 1080, 2400)]
    [InlineData(1080, 1920, 1, 1080, 1920)]
    [InlineData(1920, 960, 1, 3840, 1920)]
    public void TheCanvasFollowsTheWindow(int width, int height, float match, float canvasWidth, float canvasHeight)
    {
        // The start uses another size, so the expected canvas can only come from the resize of the
        // running game.
        game.Resize(400, 1000);
        game.Start();

        game.Resize(width, height);

        Assert.Equal((match, new Vector2(canvasWidth, canvasHeight)), (game.App.Screen.Match, game.Root.Size));
    }
}
