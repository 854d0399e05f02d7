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
    readonly GameHarness m_Game = new();

    public DebugPanelTests()
    {
        ToolScenes.DebugPanel();
        m_Game.StartInLobby();
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachButtonMovesItsOwnNumber()
    {
        (string Button, Func<int> Number, int Change)[] cheats =
        [
            ("-1", () => m_Game.User.LevelId, -1),
            ("+1", () => m_Game.User.LevelId, 1),
            ("+10", () => m_Game.User.LevelId, 10),
            ("+100", () => m_Game.User.LevelId, 100),
            ("+1000", () => m_Game.User.LevelId, 1000),
            ("Coins +1000", () => m_Game.User.Coin, 1000),
            ("Score +500", () => m_Game.ScoreRoad.Score, 500),
            ("Stars +49", () => m_Game.Activity.ActivityStarData.ItemCount, 49),
            ("Theme +100", () => m_Game.Activity.ActivityThemeDayData.ItemCount, 100),
            ("Feather +100", () => m_Game.Activity.ActivityFeatherDayData.ItemCount, 100),
            ("Thursday +199", () => m_Game.Activity.ActivityThursdayData.CollectCount, 199),
            ("Rainbow +180", () => m_Game.Activity.ActivityRainBowData.ItemCount, 180),
            ("Tour +1", () => m_Game.Tour.LevelId, 1),
            ("Tour +10", () => m_Game.Tour.LevelId, 10),
            ("Tour +20", () => m_Game.Tour.LevelId, 20),
        ];
        m_Game.Click("Debug");

        foreach (var (button, number, change) in cheats)
        {
            int before = number();
            m_Game.Click(button);
            Assert.Equal((button, before + change), (button, number()));
        }
        m_Game.Fill("Score", "77");
        m_Game.Fill("Score", "lots");
        m_Game.Click("Collect all");

        Assert.Equal(77, m_Game.User.Score);
        Assert.Equal(TableWorldTour.Instance.Select(city => city.Stamp).Except([""]), m_Game.Tour.Stamps);
        Assert.Equal(TableWorldTour.Instance.Select(city => city.Badge).Except([""]), m_Game.Tour.Badges);
        Assert.Contains("1111", m_Game.Texts());
        Assert.Contains("60.00", m_Game.Texts());
    }

    [Fact]
    public void ALevelIsPassedOnceAndOnlyOnTheBoardAndALevelCheatForgetsTheSavedBoard()
    {
        Cheat("Win this level");
        Assert.IsType<UILobby>(m_Game.Top);

        m_Game.OpenBoard();
        Cheat("Win this level");
        Cheat("Win this level");
        m_Game.WaitFor<UINextPanel>();
        Assert.Equal(2, m_Game.User.LevelId);

        m_Game.OpenBoard();
        m_Game.System<GameSystem>().Save();
        Cheat("+10");
        m_Game.OpenBoard(EGameMode.Normal);
        Assert.Equal(12, m_Game.Board.LevelId);
    }

    [Fact]
    public void TheScreensAndTheKeysWorkWithNoDataBehindThem()
    {
        Cheat("Ranking");
        m_Game.WaitFor<UIRankingAndroidPanel>();
        Cheat("Interstitial");
        Assert.Contains("Inter close callback!", m_Game.Log.Messages(LogLevel.Warning));
        Cheat("Pack offer");
        m_Game.WaitFor<UIShopPackPop>();

        m_Game.PressKey(Key.Q);
        m_Game.WaitFor<UIThemeDay>();
        Assert.True(m_Game.Shows("Myself"));
        m_Game.PressKey(Key.S);
        m_Game.PressKey(Key.S);
        Assert.Equal(20, m_Game.User.OutAllList().Count);
        m_Game.PressKey(Key.W);
        m_Game.WaitFor<UIPurchaseSuccess>();
    }

    void Cheat(string button)
    {
        m_Game.Click("Debug");
        m_Game.Click(button);
    }
}
