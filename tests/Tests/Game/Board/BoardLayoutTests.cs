using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Ui;

namespace Quillon.Tests.Game.Board;

public sealed class BoardLayoutTests
{
    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(360, 1000)]
    [InlineData(300, 1200)]
    public void ATallWindowGrowsTheWordListAndTheBoardInsteadOfLeavingBands(int width, int height)
    {
        using var game = Open(level: 42);
        var phone = Measure(game, 540, 960);
        var tall = Measure(game, width, height);

        // The header keeps to the top of the column, and the column spans the window up to 3000 units.
        Assert.Equal(phone.Gaps[0], tall.Gaps[0], tolerance: 1);
        Assert.Equal(Math.Min(3000, game.App.Screen.CanvasSize.Y), tall.Column, tolerance: 1);
        // The height beyond a phone's goes to the cards and in equal parts to the gaps, none of which becomes a band.
        var spare = tall.Column - phone.Column;
        foreach (var (gap, before) in tall.Gaps.Zip(phone.Gaps).Skip(1))
            Assert.InRange(gap - before, spare / 8, spare / 4);
        Assert.True(tall.Board > phone.Board * 1.04f, $"the board is {tall.Board} wide against {phone.Board}");
        Assert.True(tall.Words > phone.Words * 1.2f, $"the word list is {tall.Words} high against {phone.Words}");

        // The grown board takes swipes where its letters show.
        foreach (var word in game.OpenWords.Take(2).ToList())
        {
            game.Swipe(word.Word);
            Assert.True(word.Completed, word.Word);
        }
    }

    [Fact]
    public void APhoneShapedOrWideWindowShowsTheBoardScreenAsDrawn()
    {
        using var game = Open(level: 42);
        var phone = Measure(game, 540, 960);
        var wide = Measure(game, 1600, 900);

        Assert.Equal(phone.Gaps, wide.Gaps, (one, other) => Math.Abs(one - other) < 1);
        Assert.Equal((990, 1920), (phone.Board, phone.Column));
    }

    [Fact]
    public void ALessonKeepsPointingAtItsWordAndItsButtonWhenTheWindowChangesShape()
    {
        using var game = new GameHarness().Start();
        game.ClickWhenReady("Play");
        var guide = game.WaitFor<UIGuide>();
        var word = game.Board.GetGridWord("WORD")!;
        foreach (var (width, height) in new[] { (360, 1000), (540, 960) })
        {
            game.Resize(width, height);
            game.Step(2);
            var hole = guide.Root.FindChild("Hole")!;
            foreach (var cell in word.Cells())
                Assert.True(hole.ContainsScreenPoint(game.PointOf(cell)), $"{cell} at {width} × {height}");
        }
    }

    static GameHarness Open(int level)
    {
        var game = new GameHarness();
        game.User.LevelId = level;
        game.OpenBoard();
        game.UncoverBoard();
        return game;
    }

    /// <summary>
    /// The five gaps down the column: above the header, under it, under the word list, under the board and under the
    /// boosters down to the banner; and the board's width, the word list's height and the column's height.
    /// </summary>
    static (float[] Gaps, float Board, float Words, float Column) Measure(GameHarness game, int width, int height)
    {
        game.Resize(width, height);
        game.Step();
        var panel = game.Panel<UIGamePanel>();
        var column = CanvasBounds.Of(panel.Root);
        var header = CanvasBounds.Of(game.Button("Settings").Node);
        var words = CanvasBounds.Of(Named("WordList").Parent!);
        var board = CanvasBounds.Of(Named("Grid").Parent!.Children[0]);
        var boosters = CanvasBounds.Of(game.Button("Shuffle").Node);
        float[] gaps =
        [
            column.Max.Y - header.Max.Y,
            header.Min.Y - words.Max.Y,
            words.Min.Y - board.Max.Y,
            board.Min.Y - boosters.Max.Y,
            boosters.Min.Y - (column.Min.Y + Kit.BannerHeight),
        ];
        return (gaps, board.Size.X, words.Size.Y, column.Size.Y);

        Node Named(string name) => panel.Node.Descendants().First(node => node.Name == name);
    }
}
