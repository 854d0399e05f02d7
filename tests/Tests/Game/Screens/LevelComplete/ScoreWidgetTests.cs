/*
 * Samples the score bar on every frame while it moves from the score before the round to the one
 * after it. The distinct pairs of level and points, in the order seen, must match the expected
 * stops, and the widget must have hidden itself at the end.
 */
using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Tests.Game.Screens.LevelComplete;

public sealed class ScoreWidgetTests
{
    [Theory]
    [InlineData(44, 5, false, "Lv.4 4/10", "Lv.4 9/10")]
    [InlineData(50, 3, false, "Lv.5 0/20", "Lv.5 3/20")]
    [InlineData(46, 5, true, "Lv.4 6/10", "Lv.4 10/10", "Lv.5 0/20", "Lv.5 1/20")]
    [InlineData(45, 25, true, "Lv.4 5/10", "Lv.4 10/10", "Lv.5 0/20")]
    [InlineData(145, 9, true, "Lv.9 15/20", "Lv.9 20/20", "Lv.10 20/20", "Lv.10 154")]
    [InlineData(150, 9, false, "Lv.10 159")]
    public void TheBarWalksFromTheOldScoreToTheNewOne(int start, int earned, bool levelUp, params string[] expected)
    {
        using var game = new GameHarness();
        // Levels count from 0: five of 10 points, none from row B, then five of 20. Lv.5 thus
        // starts at 50 and Lv.10 at 150. A score of 145 is 50 + 4 * 20 + 15, shown as Lv.9 15/20.
        game.ReplaceResource("Table/ScoreSystemLevels", new[] { Row("A", 5, 10), Row("B", 0, 99), Row("C", 5, 20) });
        // The player's score already includes the earned points; Init gets them separately to find
        // where the bar starts.
        game.User.Score = start + earned;
        var widget = UIGetScore.Create();
        game.Root.Add(widget.Shown(true));

        widget.Init(earned);
        Assert.Equal(levelUp, widget.LevelGoUp);
        var seen = new List<string>();
        var labels = game.Labels(widget).Take(2).ToList();
        // A level-up is given 180 frames and a plain gain 120, by the end of which the widget has
        // to be gone.
        for (var frame = 0; frame < (levelUp ? 180 : 120); frame++, game.Step())
            seen.Add($"{labels[0].Text} {labels[1].Text}");

        // Distinct leaves out the frames on which nothing changed.
        Assert.Equal(expected, seen.Distinct());
        Assert.False(widget.Node.ActiveSelf);
    }

    static object Row(string name, int steps, int points) =>
        new
        {
            Name = name,
            Level = steps,
            Score = points,
        };
}
