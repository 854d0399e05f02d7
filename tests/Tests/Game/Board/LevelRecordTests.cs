/*
 * Checks level data and its helpers without a running board: records, filler letters, level files,
 * word lists, the layout generator and the rows of the word list. A LevelConfig is the stored
 * form; ParseToLevelData turns it into LevelData, from which BuildGrids makes the cells. The
 * loading tests first register a text under the path that GameUtility will look for, then load by
 * level or by word.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;

namespace Quillon.Tests.Game.Board;

public sealed class LevelRecordTests : RulesTest
{
    /// <summary>
    /// The filler must not change between runs, or a saved level would come back with other
    /// letters. The two extremes of int have to work as seeds as well, and give the same letters as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, "SVTOFOXLZHHM")]
    [InlineData(1, "GCMURLJYCQAG")]
    [InlineData(12345, "BBUNUVETGNFK")]
    [InlineData(-7, "JWRBJRBYVWLY")]
    [InlineData(int.MinValue, "SVTOFOXLZHHM")]
    [InlineData(int.MaxValue, "SVTOFOXLZHHM")]
    public void ASeedAlwaysGivesTheSameFiller(int seed, string letters) =>
        Assert.Equal(letters, Letters(new LevelConfig { s = "3x4", p = seed }));

    /// <summary>
    /// Each result is the direction one eighth of a turn further on, starting from up. The last two
    /// are both up: one comes from up-left, the other from None.
    /// </summary>
    [Fact]
    public void DirectionsRotateClockwiseAndComeRoundToUp() =>
        Assert.Equal(
            [new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1), new(0, 1), new(0, 1)],
            GridDirection.Directions.Append(GridDirection.None).Select(GridDirection.Rotate)
        );

    /// <summary>
    /// CAT runs from the top right to the bottom left, so the columns read T S V, T A O and F O C.
    /// Without the word the filler is S V T O F O, the start of seed 0's sequence: a word's cell
    /// uses up no filler letter.
    /// </summary>
    [Fact]
    public void FillerRunsUpEachColumnAndSkipsTheWords() =>
        Assert.Equal("TSVTAOFOC", Letters(new LevelConfig { s = "3x3", w = "dl-2,2-CAT" }));

    [Fact]
    public void ARecordIsWrittenAsItWasRead()
    {
        // One word for each direction, two letters long, so that the second cell shows the step by
        // itself: dr-10,7 leads to 11,6.
        const string Words = "u-1,2-AB|d-0,3-CD|l-9,0-EF|r-0,0-GH|ul-5,5-IJ|ur-0,1-KL|dl-4,4-MN|dr-10,7-OP";
        var level = new LevelConfig
        {
            l = 7,
            c = "Title",
            w = Words,
            p = -3,
            s = "12x10",
        }.ParseToLevelData();
        var copy = new LevelConfig();
        copy.InitWithLevelData(level);

        Assert.Equal((7, "Title", Words, -3, "12x10"), (copy.l, copy.c, copy.w, copy.p, copy.s));
        Assert.Equal(
            [(1, 3), (0, 2), (8, 0), (1, 0), (4, 6), (1, 2), (3, 3), (11, 6)],
            level.Words.Select(word => (word.CellAt(1).X, word.CellAt(1).Y))
        );
    }

    [Fact]
    public void LevelsAreFiledByThousandsAndEachLoadIsAFreshCopy()
    {
        Ship("Test/level_0", """{"999":{"l":999,"w":"r-0,0-CAT","s":"3x3"},"5":null}""");
        Ship("Test/level_1", """{"1000":{"l":1000,"w":"r-0,0-DOG","s":"3x3","other":1}}""");

        // Marks a word in one loaded copy; if loads shared an object, the next one would show it
        // as completed.
        GameUtility.LoadLevelData("Test", 999)!.Words[0].Completed = true;

        Assert.False(GameUtility.LoadLevelData("Test", 999)!.Words[0].Completed);
        Assert.Equal("DOG", GameUtility.LoadLevelData("Test", 1000)!.Words[0].Word);
        // Three ways to have no level: a null record, an id missing from its file, and a file that
        // is not there.
        Assert.All([5, 6, 2000], id => Assert.Null(GameUtility.LoadLevelData("Test", id)));
    }

    /// <summary>
    /// Each row breaks one thing. In r-1,0-CAT the word needs columns 1 to 3 of a board that ends
    /// at column 2, and the lone quotation mark in the last row spoils the JSON itself.
    /// </summary>
    [Theory]
    [InlineData("r-0,0", "3x3")]
    [InlineData("r-0-CAT", "3x3")]
    [InlineData("r-a,0-CAT", "3x3")]
    [InlineData("r-0,0-CAT|", "3x3")]
    [InlineData("r-0,0-", "3x3")]
    [InlineData("x-0,0-CAT", "3x3")]
    [InlineData("r-1,0-CAT", "3x3")]
    [InlineData("r-0,0-CAT", "33")]
    [InlineData("", "0x3")]
    [InlineData("\"", "3x3")]
    public void ADefectiveRecordIsLoggedAndGivesNoLevel(string words, string size)
    {
        Ship("Test/level_0", $$$"""{"1":{"l":1,"w":"{{{words}}}","s":"{{{size}}}"}}""");

        Assert.Null(GameUtility.LoadLevelData("Test", 1));
        Assert.Contains(App.Log.Messages(LogLevel.Error), line => line.Contains("Level 1 of Test"));
    }

    /// <summary>
    /// Lines may end in CR LF, in LF or with the text, and case is ignored on both sides. A word
    /// with a sign in it and an empty word must give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("CAT\r\ncow", "cat", true)]
    [InlineData("CAT\r\ncow", "COW", true)]
    [InlineData("CAT", "CAT", true)]
    [InlineData("CAT\n", "CUB", false)]
    [InlineData("CAT\n", "#AT", false)]
    [InlineData("CAT\n", "", false)]
    public void EveryLineOfAWordListCountsInAnyCase(string list, string word, bool expected)
    {
        Ship("Words/Words_3_All/StreamingAssetsAllWords3_C", list);

        Assert.Equal(expected, GameUtility.LoadWordsVerify2Game(word));
    }

    [Fact]
    public void TheGeneratorFindsALayoutInThreeStraightDirections()
    {
        var level = GameUtility.GenerateLevelGridWords(new LevelData { Width = 4, Height = 4 }, ["CAT", "TOP", "PEN"]);
        var grids = GameUtility.BuildGrids(level);

        // A direction is straight when one of its parts is zero: 1,0 has the product 0, the
        // diagonal 1,1 has 1.
        Assert.Equal(
            3,
            level.Words.DistinctBy(word => word.Direction).Count(word => word.Direction.X * word.Direction.Y == 0)
        );
        // Reads each word back from the finished cells, which would fail if a crossing word had
        // overwritten a letter.
        Assert.All(
            level.Words,
            word => Assert.Equal(word.Word, string.Concat(word.Cells().Select(cell => grids[cell.X, cell.Y].Value)))
        );
    }

    [Theory]
    [InlineData(3, 3, "CAT DOG")]
    [InlineData(3, 3, "CAT DOG HORSE")]
    public void TheGeneratorLeavesTheLevelAloneWhenNoLayoutPasses(int width, int height, string words)
    {
        List<GridWord> before = [];
        var level = new LevelData
        {
            Width = width,
            Height = height,
            Words = before,
        };

        // Compares the reference, so a new list with equal contents would fail as well.
        Assert.Same(before, GameUtility.GenerateLevelGridWords(level, [.. words.Split(' ')]).Words);
    }

    /// <summary>
    /// One cell holds a letter, so a width of 6 leaves five empty cells in a row and a width of 7
    /// leaves six, the first length that counts.
    /// </summary>
    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(7, 1, true)]
    [InlineData(1, 7, true)]
    public void SixEmptyCellsInARunAreAGap(int width, int height, bool expected)
    {
        var map = new char[width, height];
        map[0, 0] = 'A';

        Assert.Equal(expected, GameUtility.HasLongGap(map));
    }

    [Fact]
    public void TheWordListShrinksItsFontAndDealsTheWordsToTheRowsInTurn()
    {
        // Five words, each 400 wide at font 60. In two rows the first takes three words, 1200 wide
        // at 60 but 960 at 48, which fits into 1000.
        var layout = WordListLayout.Fit(1000, font => [.. Enumerable.Repeat(font * 400f / 60, 5)]);

        Assert.Equal((48, 2), (layout.FontSize, layout.RowCount));
        Assert.Equal([0, 1, 0, 1, 0], layout.RowOfWord);
    }

    /// <summary>
    /// A two-dimensional array is walked with its last index fastest, so the letters come column by
    /// column, each from row 0 upwards.
    /// </summary>
    static string Letters(LevelConfig record) =>
        string.Concat(GameUtility.BuildGrids(record.ParseToLevelData()).Cast<GridData>().Select(cell => cell.Value));

    [Fact]
    public void AWordThatFindsNoRoomInTheRowsGetsAnother()
    {
        static float[] Widths(int font) => [.. new[] { 8f, 12, 8, 12 }.Select(width => width * font)];
        // At font 48 the widths are 384, 576, 384 and 576. Dealt to two rows in turn, the second
        // row gets 1152; with three rows the widest holds words one and four, 960.
        Assert.True(WordListLayout.Fit(1000, Widths).WidestRow > 1000);

        var layout = WordListLayout.FitInside(1000, Widths);

        Assert.Equal((48, 3, true), (layout.FontSize, layout.RowCount, layout.WidestRow <= 1000));
    }

    void Ship(string path, string text) => App.App.Resources.Register(path, new TextAsset(text));
}
