/*
 * Starts one action while another is still under way: a second click on a closing pop-up, and a
 * win with a pop-up open over the board. Both tests then check that only the proper panel or event
 * follows.
 */
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Settings;

namespace Quillon.Tests.Game.Board;

/// <summary>A player who does not wait for one thing to end before starting the next.</summary>
public sealed class HastyPlayerTests : BoardTest
{
    static IEnumerable<string> Shown =>
        Orvo.UI.Panels.Where(panel => panel.IsActive && panel.Layer != UILayer.Bg).Select(panel => panel.PanelName);

    [Fact]
    public void ASecondClickOnALeavingPopUpDoesNothing()
    {
        Play(level: 2);
        Game.Click("Settings", Screen);
        Game.WaitFor<UISetting>();
        // Taken while the pop-up stands still, so that both clicks hit the same point even though
        // the first one sends the button away.
        var home = Game.PointOf(Game.Button("Home"));
        var events = Game.EventsDuring(() =>
        {
            Game.ClickAt(home);
            Game.ClickAt(home);
        });
        Assert.Single(events, sent => sent.StartsWith("click_home"));

        Enter();
        Game.Click("Settings", Screen);
        Game.ClickWhenReady("Home");
    }

    [Fact]
    public void TheResultWaitsForAPopUpOverTheWonBoard()
    {
        Play();
        Game.FindAllWords();
        Game.Open<UISetting>(UILayer.Popup);
        // The result must hold back for these ten seconds and come only once the pop-up has been
        // closed.
        Game.Run(10);
        Assert.Equal(["UIGamePanel", "UISetting"], Shown);

        Game.Escape();
        Game.WaitFor<UINextPanel>();
        Assert.Equal(["UINextPanel"], Shown);
    }
}
