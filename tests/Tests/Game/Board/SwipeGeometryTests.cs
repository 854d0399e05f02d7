/*
 * Checks how a drag from a fixed cell becomes a straight selection on a grid 5 wide and 6 high.
 * EndOf chains the steps in the order they depend on each other: direction, end of the line along
 * it, then the last cell inside the grid.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;

namespace Quillon.Tests.Game.Board;

public sealed class SwipeGeometryTests
{
    static readonly SwipeGeometry sSwipe = new(new GridCoord(2, 3), Width: 5, Height: 6);

    /// <summary>
    /// The press starts at the centre of its cell, (2.5, 3.5). An offset of 0.89 stays there and
    /// 0.91 reaches the next cell. An offset of (0.7, -1.9) snaps to vertical and ends two rows
    /// away.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 3)]
    [InlineData(3.39f, 3.5f, 2, 3)]
    [InlineData(3.41f, 3.5f, 3, 3)]
    [InlineData(1.61f, 3.5f, 2, 3)]
    [InlineData(1.59f, 3.5f, 1, 3)]
    [InlineData(9, 3.9f, 4, 3)]
    [InlineData(-9, -7, 0, 1)]
    [InlineData(3.4f, 4.6f, 3, 4)]
    [InlineData(3.2f, 1.6f, 2, 1)]
    public void ADragSnapsToADirectionAndStopsAtTheEdge(float x, float y, int endX, int endY) =>
        Assert.Equal(new GridCoord(endX, endY), EndOf(new(x, y)));

    [Fact]
    public void WhereverThePointerGoesTheSelectionStaysOnTheGrid()
    {
        for (var x = -3f; x < 9; x += 0.05f)
        for (var y = -3f; y < 9; y += 0.05f)
            Assert.All(sSwipe.Walk(EndOf(new(x, y))), cell => Assert.True(cell.IsInside(5, 6)));
    }

    static GridCoord EndOf(Vector2 pointer)
    {
        var direction = sSwipe.GeneratePressDirection(pointer);
        return sSwipe.EndCell(sSwipe.GenerateLineEndCoord(pointer, direction), direction);
    }
}
