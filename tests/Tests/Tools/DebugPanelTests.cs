/*
 * Drives the debug panel inside a running lobby and checks what its buttons and keys do to the
 * game. The constructor builds the panel scene first and then starts the game in the lobby, so
 * each test begins there with fresh user data. Tests either open the panel once and press many
 * buttons, or go through Cheat, which opens it before each press.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Contests;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Shell.Tables;
using Quillon.Tools;

namespace Quillon.Tests.Tools;

public sealed class DebugPanelTests : IDisposable
{
    readonly GameHarness game = new();

    public DebugPanelTests()
    {
        ToolScenes.DebugPanel();
        game.StartInLobby();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachButtonMovesItsOwnNumber()
    {
        (string Button, Func<int> Number, int Change)[] cheats =
        [
            ("-1", () => game.User.LevelId, -1),
            ("+1", () => game.User.LevelId, 1),
            ("+10", () => game.User.LevelId, 10),
            ("+100", () => game.User.LevelId, 100),
            ("+1000", () => game.User.LevelId, 1000),
            ("Coins +1000", () => game.User.Coin, 1000),
            ("Score +500", () => game.ScoreRoad.Score, 500),
            ("Stars +49", () => game.Activity.ActivityStarData.ItemCount, 49),
            ("Theme +100", () => game.Activity.ActivityThemeDayData.ItemCount, 100),
            ("Feather +100", () => game.Activity.ActivityFeatherDayData.ItemCount, 100),
            ("Thursday +199", () => game.Activity.ActivityThursdayData.CollectCount, 199),
            ("Rainbow +180", () => game.Activity.ActivityRainBowData.ItemCount, 180),
            ("Tour +1", () => game.Tour.LevelId, 1),
            ("Tour +10", () => game.Tour.LevelId, 10),
            ("Tour +20", () => game.Tour.LevelId, 20),
        ];
        game.Click("Debug");

        foreach (var (button, number, change) in cheats)
        {
            // Read just before the click because the cheats add up: the level id goes 1, 0, 1, 11,
            // 111, 1111, and the last value is looked for on screen below.
            int before = number();
            game.Click(button);
            // The button's name is in both tuples so that a failure tells which cheat broke.
            Assert.Equal((button, before + change), (button, number()));
        }
        game.Fill("Score", "77");
        // Text that is not a number must leave the score at the 77 entered before it.
        game.Fill("Score", "lots");
        game.Click("Collect all");

        Assert.Equal(77, game.User.Score);
        // Except also drops duplicates, so the expected list holds each non-empty stamp once, in
        // table order.
        Assert.Equal(TableWorldTour.Instance.Select(city => city.Stamp).Except([""]), game.Tour.Stamps);
        Assert.Equal(TableWorldTour.Instance.Select(city => city.Badge).Except([""]), game.Tour.Badges);
        Assert.Contains("1111", game.Texts());
        Assert.Contains("60.00", game.Texts());
    }

    [Fact]
    public void ALevelIsPassedOnceAndOnlyOnTheBoardAndALevelCheatForgetsTheSavedBoard()
    {
        Cheat("Win this level");
        Assert.IsType<UILobby>(game.Top);

        game.OpenBoard();
        Cheat("Win this level");
        // The second press comes before the level-complete panel is awaited; the level must still
        // go from 1 to 2, not 3.
        Cheat("Win this level");
        game.WaitFor<UINextPanel>();
        Assert.Equal(2, game.User.LevelId);

        game.OpenBoard();
        // Saves a board at level 2. The cheat then makes the level 12, and a board resumed from
        // the save would still show 2.
        game.Rules.Save();
        Cheat("+10");
        game.OpenBoard(EGameMode.Normal);
        Assert.Equal(12, game.Board.LevelId);
    }

    [Fact]
    public void TheScreensAndTheKeysWorkWithNoDataBehindThem()
    {
        Cheat("Ranking");
        game.WaitFor<UIRankingAndroidPanel>();
        Cheat("Interstitial");
        Assert.Contains("Inter close callback!", game.Log.Messages(LogLevel.Warning));
        Cheat("Pack offer");
        game.WaitFor<UIShopPackPop>();

        game.PressKey(Key.Q);
        game.WaitFor<UIThemeDay>();
        Assert.True(game.Shows("Myself"));
        game.PressKey(Key.S);
        game.PressKey(Key.S);
        Assert.Equal(20, game.User.OutAllList().Count);
        game.PressKey(Key.W);
        game.WaitFor<UIPurchaseSuccess>();
    }

    [Fact]
    public void APackIsDrawnFromTheFirstThree()
    {
        game.Click("Debug");
        // Sixty draws make a false failure negligible: with even odds, one of three packs would be
        // missed in about one run in twelve billion.
        var packs = Enumerable.Range(0, 60).Select(_ => Drawn()).ToHashSet();

        Assert.Equal([0, 1, 2], packs.Order());

        int Drawn()
        {
            game.Click("Draw a pack");
            return game.User.ShopPackID;
        }
    }

    void Cheat(string button)
    {
        game.Click("Debug");
        game.Click(button);
    }
}
