/*
 * Checks how the line prototype turns a pointer angle into one of its allowed directions, and how
 * a drag shapes the line. The angle test calls the calculation directly, while the drag test needs
 * a running game and makes its own.
 */
using Quillon.Tools;
using Quillon.Tools.Prototype;

namespace Quillon.Tests.Tools;

public sealed class LinePrototypeTests
{
    /// <summary>
    /// The board is 9 by 9, so 0 and 8 are edges. In the middle, angles snap to the nearest 45
    /// degrees and a tie goes towards zero: 67.5 gives 45, 68 gives 90.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 22.5f, 67.5f, 68, -22.5f, -170, 170 }, new float[] { 0, 45, 90, 0, -180, 180 })]
    [InlineData(0, 0, new float[] { -90, 135, -135, -40 }, new float[] { -90, 0, -90, -45 })]
    [InlineData(8, 0, new float[] { 100, 180, -30, 50 }, new float[] { 90, 90, 0, 45 })]
    [InlineData(0, 8, new float[] { 30, -30, 0, -130 }, new float[] { 180, -90, 0, -135 })]
    [InlineData(8, 8, new float[] { 30, -30, 130, -180 }, new float[] { 90, 180, 135, -180 })]
    [InlineData(0, 4, new float[] { 90, 89, -50 }, new float[] { 180, 0, -45 })]
    [InlineData(8, 4, new float[] { -90, -91, 50 }, new float[] { 0, 180, 45 })]
    [InlineData(4, 0, new float[] { 170, 180, -170, 50 }, new float[] { 90, 180, -90, 45 })]
    [InlineData(4, 8, new float[] { 10, 0, 130 }, new float[] { 90, -90, 135 })]
    public void AnglesSnapAndTurnAlongTheEdges(int row, int column, float[] angles, float[] expected) =>
        Assert.Equal(
            expected,
            angles.Select(angle => LinePrototypeController.OutMePos(angle, new(9), new(row, column)))
        );

    [Fact]
    public void TheLineReachesAsFarAsThePointerAndStaysAfterTheRelease()
    {
        using var game = new GameHarness();
        var prototype = ToolScenes.Line();
        game.Step();
        var line = prototype.lineObjRT;
        Assert.False(line.ActiveSelf);

        game.Drag(game.PointOf(prototype), game.PointOf(prototype) + new Vector2(120, 160));

        Assert.True(line.ActiveSelf);
        // A drag of 120 by 160 is 200 pixels long, divided by the screen scale to give layout
        // units.
        Assert.Equal(200 / game.App.Screen.Scale, line.Width, tolerance: 0.1f);
        // The drag points about 53 degrees downwards, which snaps to 45; downward angles are
        // negative.
        Assert.Equal(-45, line.Rotation);
    }
}
