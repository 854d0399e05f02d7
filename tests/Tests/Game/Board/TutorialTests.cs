/*
 * Follows the lessons laid over the first boards. The first level teaches WORD, WIN and PLAY by
 * swipe, closes with a box to confirm and leaves FIND to the player. Each pass of a lesson loop
 * waits for the guide to open, swipes its word and runs until the guide is gone, because otherwise
 * the next wait would be met by the old overlay. The other tests leave, cover or outrun a lesson
 * to check that it does not appear at the wrong time.
 */
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Settings;

namespace Quillon.Tests.Game.Board;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerIsLedFromThePrivacyPageThroughFourStepsToTheWin()
    {
        using var game = new GameHarness().Start();
        game.ClickWhenReady("Play");

        foreach (var word in new[] { "WORD", "WIN", "PLAY" })
        {
            var box = game.WaitFor<UIGuide>().Root.FindChild("HintBox")!;
            Assert.Contains(word, Assert.Single(game.Texts(box)));
            // The hint must not cover any cell of the word that it asks for.
            Assert.DoesNotContain(game.Board.GetGridWord(word)!.Cells().Select(game.PointOf), box.ContainsScreenPoint);

            // FIND is a real word of the board but not the one being taught, so swiping it during
            // a lesson must do nothing. It stays open through all three passes and is the last
            // word left for the win.
            var other = game.Board.GetGridWord("FIND")!;
            game.Drag(game.PointOf(other.CellAt(0)), game.PointOf(other.LastCell()));
            Assert.False(other.Completed);

            game.Swipe(word);
            game.RunUntil(() => !game.IsShown<UIGuide>());
        }
        game.ClickWhenReady("Got it!");
        game.Swipe("FIND");
        game.WaitFor<UINextPanel>();

        Assert.Equal(2, (int)game.ReadSaveJson("user_data")["LevelId"]!);
        // The list is compared whole and in order, so a step reported twice or too early fails as
        // well.
        Assert.Equal(
            ["tutorial_start", "tutorial_step1", "tutorial_step2", "tutorial_step3", "tutorial_step4"],
            game.Services.Analytics.Names.Where(name => name.StartsWith("tutorial"))
        );
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void TheKeyboardClosesTheLastLessonsBoxButNotALessonThatWaitsForASwipe(Key key)
    {
        using var game = new GameHarness().Start();
        game.ClickWhenReady("Play");
        foreach (var word in new[] { "WORD", "WIN", "PLAY" })
        {
            game.WaitFor<UIGuide>();
            game.Run(1);
            game.PressKey(key);
            // The extra second would let a closing overlay disappear before it is checked.
            game.Run(1);
            Assert.True(game.IsShown<UIGuide>());

            game.Swipe(word);
            game.RunUntil(() => !game.IsShown<UIGuide>());
        }
        game.RunUntil(() => game.CanClick("Got it!"));

        game.PressKey(key);
        game.RunUntil(() => !game.IsShown<UIGuide>());
        game.Swipe("FIND");
        game.WaitFor<UINextPanel>();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void TheOverlayNeverShowsOnTheScreenAfterTheBoard(float secondsOnBoard)
    {
        using var game = new GameHarness();
        game.OpenBoard(level: 2);
        game.Run(secondsOnBoard);
        // The board is left at two different moments. The guide must be gone at once, and the 3
        // seconds that follow would bring up one that was still waiting to open.
        GameController.Instance.ExitGame();

        Assert.False(game.IsShown<UIGuide>());
        game.Run(3);
        Assert.False(game.IsShown<UIGuide>());
    }

    [Fact]
    public void ALessonWaitsForAPopUpToClose()
    {
        using var game = new GameHarness();
        game.OpenBoard(level: 2);
        game.Click("Settings");
        // The pop-up stays open long enough for the lesson to come due; it may appear only after
        // the close.
        game.Run(3);
        Assert.False(game.IsShown<UIGuide>());

        game.Click("ButtonClose", game.Panel<UISetting>());
        game.WaitFor<UIGuide>();
    }

    [Fact]
    public void APlayerWhoOutrunsTheTutorialIsNotInterruptedInTheWin()
    {
        using var game = new GameHarness();
        game.OpenBoard(level: 1);
        foreach (var word in new[] { "WORD", "WIN", "PLAY", "FIND" })
            game.Swipe(word);

        // The run stops at whichever panel comes first, so a guide that appears ahead of the win
        // is caught.
        game.RunUntil(() => game.IsShown<UIGuide>() || game.IsShown<UINextPanel>());
        Assert.False(game.IsShown<UIGuide>());
    }
}
