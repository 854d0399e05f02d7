/*
 * Checks the score road, from the list of steps built out of table rows to the cards and badges
 * drawn for it. UseRoad swaps in a small table, and OpenRoad shows the road for a given score,
 * after which the tests read the cards, pins and scroll position. Tests without UseRoad run on the
 * game's own table, so their expected steps depend on it.
 */
using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Tests.Game.Daily.ScoreRoad;

public sealed class ScoreTrackTests
{
    [Fact]
    public void CoinsAndBoxesAlternateAndABadgeEndsEachRowWithANewID()
    {
        using var game = new GameHarness();
        game.UseRoad((1, "A", 10, 3, 1), (2, "B", 20, 2, 1), (9, "Empty", 99, 0, 1), (2, "Twin", 5, 2, 1));

        // The kind follows the position on the whole road: odd steps are coins and even ones
        // boxes, unless a badge takes the place. Twin repeats ID 2, so its last step stays a coin
        // at 75 + 5 = 80, and Empty with its zero steps adds neither a step nor its 99 points.
        Assert.Equal(
            ["Coin 10", "Box 20", "BageA 30", "Box 50", "BageB 70", "Box 75", "Coin 80"],
            LevelCycleElementScoreData.All().Select(step => $"{step.Type}{step.Bage} {step.Score}")
        );
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(10, 1, 1)]
    [InlineData(89, 5, 5)]
    [InlineData(90, 6, 6)]
    public void TheRoadOpensOnTheLastStepReachedAndPinsIt(int score, int bottomStep, int pinnedStep)
    {
        using var game = new GameHarness();
        // Opening at 70 first proves that the second opening moves the view and the pin.
        game.OpenRoad(70);
        game.OpenRoad(score);

        Assert.Equal(bottomStep, game.Cards[0].DataToMe.ID);
        // 200 is half of the 400 that a row takes up.
        Assert.Equal(200, game.Cards[0].Node.CanvasPosition.Y - (-960 + Quillon.Game.Ui.Kit.BannerHeight), 0.5);
        var pinned = game.Road.Node.GetComponentsInChildren<LevelCycleElementScore>().Where(IsPinned);
        Assert.Equal(pinnedStep, pinned.SingleOrDefault()?.m_ItemS.DataToMe.ID ?? 0);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void TheEndIsMarkedOnceItsScoreIsExceeded(int score, bool isMarked)
    {
        using var game = new GameHarness();
        game.UseRoad((1, "Novice", 10, 3, 1));
        game.OpenRoad(score);

        // Three steps of 10 end at 30, and reaching that exactly is not enough.
        Assert.Equal(isMarked, game.Card(3).Node.GetComponentInParent<RoadTrack>()!.m_FillThree_1.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1400)]
    public void AScreenfulOfRowsCoversTheViewAllTheWayUpAndDown(int width, int height)
    {
        using var game = new GameHarness();
        game.OpenRoad(0);
        game.Resize(width, height);
        game.Step(2);
        var scroll = game.Road.ScrollRect_Levels;
        var screenful = (int)MathF.Ceiling(scroll.Viewport.Height / 400) + 2;

        foreach (var (notches, end) in ((int, float)[])[(3, 0), (-3, scroll.Range)])
        {
            for (var frame = 0; frame < 600 && Math.Abs(scroll.Offset - end) > 1; frame++)
            {
                game.Wheel(scroll, notches);
                var steps = game.Cards.Select(card => card.DataToMe.Index).ToList();
                // Steps count upwards from the bottom while the offset counts from the top, hence
                // the subtraction.
                var bottom = scroll.Range - scroll.Offset;
                Assert.Equal(Enumerable.Range(steps[0], steps.Count), steps);
                // The lowest card starts at most one row below the view's edge, with one unit
                // spared for rounding.
                Assert.InRange(bottom - steps[0] * 400, -1, 401);
                Assert.True((steps[^1] + 1) * 400 >= bottom + scroll.Viewport.Height - 1);
                Assert.InRange(scroll.Content.Children.Count, 1, screenful);
            }
            Assert.Equal(end, scroll.Offset, 1f);
        }
    }

    [Fact]
    public void TheRoadOfBadgesFadesThoseAboveTheStamp()
    {
        using var game = new GameHarness();
        game.UseRoad((1, "Novice", 10, 3, 1), (2, "Adept", 10, 3, 2), (3, "Sage", 10, 3, 3));
        game.User.StampID = 2;
        var list = Node.Create<LevelCycle>().Stretch();
        game.Root.Add(list);
        list.OnStart(2);

        // Stamp 2 leaves the badges up to Adept opaque and dims Sage.
        Assert.Equal(
            ["0 1", "Novice 1", "0 1", "Adept 1", "0 1", "Sage 0.3"],
            game.Labels(list).Select(label => $"{label.Text} {label.Alpha}")
        );
        Assert.Equal([false, true, false], list.Node.GetComponentsInChildren<LevelCycleElement>().Select(IsPinned));
    }

    static bool IsPinned(Component row) =>
        row.Node.GetComponentsInChildren<Image>().Any(image => image.Node.Name == "ScoreRoad/Pin");
}
