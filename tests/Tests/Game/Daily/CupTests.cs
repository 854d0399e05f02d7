/*
 * Checks the two views of monthly cups: the trophy list reached from the lobby and the yearly
 * pages reached from the calendar. The constructor grants cups for December 2023 and January 2025
 * before the lobby starts, with the clock in February 2025. Describe turns a cup into its label,
 * image name and opacity, so won and missing cups can be compared as plain text.
 */
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.Cups;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Daily;

public sealed class CupTests : IDisposable
{
    readonly GameHarness game = new(new DateTime(2025, 2, 10, 9, 0, 0));

    public CupTests()
    {
        game.User.LastLoginDate = game.Now;
        game.Rules.AddListMothGet(new DateTime(2023, 12, 1));
        game.Rules.AddListMothGet(new DateTime(2025, 1, 1));
        game.StartInLobby();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTrophyListRunsFromTheFirstMonthToThisOneAndReturnsToTheLobby()
    {
        game.Click("Trophies");
        var rows = game.WaitFor<UIBadgePanel>().Node.GetComponentsInChildren<CupItem>().Select(Describe).ToList();

        // The list starts at the first cup won: one month of 2023, twelve of 2024 and two of 2025.
        Assert.Equal(15, rows.Count);
        Assert.Equal(["2023 Dec Trophy_12 1", "2024 Jan TrophyG_1 0.65"], rows[..2]);
        Assert.Equal(["2025 Jan Trophy_1 1", "2025 Feb TrophyG_2 0.65"], rows[^2..]);
        game.Escape();
        Assert.IsType<UILobby>(game.Top);
    }

    [Fact]
    public void TheCupPagesOpenOnThisYearAndReturnToTheCalendar()
    {
        game.Open<UIDailyChallenge>();
        game.Click("Cups");
        var pages = game.WaitFor<UICupShow>().Node.GetComponentsInChildren<CupBgItem>().ToList();
        game.Step();

        // Unlike the list, the page of the current year shows all twelve months, while 2023 still
        // begins with its first cup. Missing cups have the TrophyG image here too, but at full
        // opacity.
        Assert.Equal([1, 12, 12], pages.Select(page => page.m_AllList.Count));
        Assert.Equal("DECEMBER Trophy_12 1", Describe(pages[0].m_AllList[0]));
        Assert.Equal(["JANUARY Trophy_1 1", "FEBRUARY TrophyG_2 1"], pages[2].m_AllList[..2].Select(Describe));
        Assert.Equal(0, pages[2].Node.CanvasPosition.X, tolerance: 1);
        Assert.Null(game.FindButton("NextYear"));

        game.Click("LastYear");
        // Pages slide, so the position is read only after the move has had time to end; the page
        // in view is the one centred at 0.
        game.Run(0.5f);
        Assert.Equal(0, pages[1].Node.CanvasPosition.X, tolerance: 1);
        game.PressKey(Key.Left);
        game.Run(0.5f);
        Assert.Equal(0, pages[0].Node.CanvasPosition.X, tolerance: 1);
        game.PressKey(Key.Right);
        game.Run(0.5f);
        Assert.Equal(0, pages[1].Node.CanvasPosition.X, tolerance: 1);
        Assert.Equal(["click_share"], game.EventsDuring(() => game.Click("ButtonShare")));
        game.Escape();
        Assert.IsType<UIDailyChallenge>(game.Top);
    }

    string Describe(CupItem cup) =>
        $"{game.Texts(cup).Single()} {Path.GetFileName(cup.m_CupImage.Sprite!.Name)} {cup.m_CupImage.Alpha}";
}
