using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Tests.Game.Board;

public sealed class BoardDrawingTests : BoardTest
{
    /// <summary>The sparkle of each find and the capsules of the words found before it are cut by the parts redrawn.</summary>
    [Fact]
    public void EveryFrameFromTheLobbyToTheWinIsTheSameDrawnInPartAsWhole()
    {
        var frames = Game.DrawBothWays();
        Play();
        var words = Game.Board.TargetWords.ToList();
        foreach (var word in words[..^1])
        {
            Game.Swipe(word.Word);
            Game.Run(0.3f);
        }
        Game.Resize(600, 900);
        Game.Run(1);
        Game.Swipe(words[^1].Word);
        Game.WaitFor<UINextPanel>();
        Game.Run(2);

        Assert.True(frames.InPart > 500, $"{frames.InPart} of {frames.Compared} frames were drawn in part.");
    }
}
