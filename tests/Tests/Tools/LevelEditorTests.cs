/*
 * Works the level editor through its own fields, buttons and board squares, then checks the level
 * in memory, the messages and the saved workbook. The constructor writes a drafts workbook without
 * levels and a normal one with three, and Start opens the editor and may load one of them. Load,
 * Create, Row and Place wrap the clicks that most tests share. Level turns the current level into
 * one line of text, so a whole state can be compared at once.
 */
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Shop;
using Quillon.Tools;
using Quillon.Tools.Editor;

namespace Quillon.Tests.Tools;

public sealed class LevelEditorTests : IDisposable
{
    /// <summary>
    /// Reads as id, title, columns x rows, seed and placed words. A word is its direction, the x,y
    /// of its first letter and its text, with y counted from the bottom: DOG runs down from (4,3)
    /// to (4,1).
    /// </summary>
    const string Pets = "5;Pets;5x4;3;r-1,1-CAT|d-4,3-DOG";

    readonly GameHarness game = new();
    LevelEditorController mEditor = null!;

    public LevelEditorTests()
    {
        Spreadsheets.WriteLevels(Path.Combine(game.DataFolder, LevelEditorConst.LevelsExcelPath));
        // Cells are id, columns, rows, seed, title and words. Level 7 is broken on purpose: CAT
        // from x = 1 needs x = 3, but three columns end at x = 2.
        Spreadsheets.WriteLevels(
            Normal,
            [5, 5, 4, 3, "Pets", "r-1,1-CAT|d-4,3-DOG"],
            [6, 12, 8, 0, null, "u-0,0-OWL"],
            [7, 3, 3, 0, "Overflow", "r-1,1-CAT"]
        );
    }

    string Normal => Path.Combine(game.DataFolder, LevelEditorConst.LevelsNormalExcelPath);
    string Level => $"{LevelConfig.Of(mEditor.LevelData!)}";
    string LastError => game.Log.Messages(LogLevel.Error).Last();
    string Notice => string.Concat(game.Texts(game.Button("Notice")));
    /// <summary>
    /// Searched afresh on each use, so it follows words being added and removed.
    /// </summary>
    IEnumerable<LevelEditorWord> Rows => mEditor.Node.GetComponentsInChildren<LevelEditorWord>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewLevelIsBuiltSavedAndFoundAgainBeforeAndAfterARestart()
    {
        const string made = "9;FARM <&> CO;4x5;1;r-0,4-COW|d-1,4-OX";
        Start();
        Create("9", "4", "5");
        game.Fill("Title", "farm <&> co");
        foreach (var word in (string[])["cow", "ox", "hen"])
            game.Fill("AddWord", word);
        Place("COW", 0, 4);
        // Each turn is an eighth of a circle clockwise, so two take OX from right to down. Its O
        // then shares square (1,4) with the O of COW.
        game.Click("Rotate", Row("OX"));
        game.Click("Rotate", Row("OX"));
        Place("OX", 1, 4);
        game.Click("Refill");
        Assert.Contains("Not saved", game.Texts());

        game.Click("Save");

        Assert.Contains("Saved", game.Texts());
        var rows = Spreadsheets.Read(Normal);
        Assert.Equal(["one", "two", "三", "5;5;4;3;Pets;r-1,1-CAT|d-4,3-DOG"], rows[..4]);
        // Index 6 follows three headers and three levels, so the new level was appended. HEN was
        // never placed and is not saved.
        Assert.Equal("""9;4;5;1;FARM <&> CO;r-0,4-COW|d-1,4-OX;["COW","OX"]""", rows[6]);
        Assert.Equal(["keep me"], Spreadsheets.Read(Normal, "Notes"));
        // Loading another level in between proves that level 9 comes back from the workbook and
        // not from the editor's memory.
        Load(5);
        Load(9);
        Assert.Equal(made, Level);
        game.Restart();
        Start();
        Load(9);
        Assert.Equal(made, Level);
    }

    [Fact]
    public void ALoadedLevelIsSavedIntoItsOwnRowWhichAllNormalCaptionsShare()
    {
        Start(level: 5);
        game.Click("Refill");
        game.Click("Save");

        Assert.StartsWith("5;5;4;4;PETS;", Spreadsheets.Read(Normal)[3]);
        // Three headers and three levels: saving replaced the row and added none.
        Assert.Equal(6, Spreadsheets.Read(Normal).Count);
        Choose("Drafts");
        Load(5);
        Assert.Equal("关卡不存在！！！", LastError);
        Choose("Normal iOS 1");
        Load(6);
        // Level 6 has 12 by 8 squares, so this size makes each square 75 by 75.
        Assert.Equal(new Vector2(900, 600), mEditor.GetGrid(0, 0)!.Node.Parent!.Size);
        Load(5);
        Assert.Equal(4, mEditor.LevelData!.Seed);
    }

    [Fact]
    public void WordsCrossOnlyOnEqualLettersAndTurnToTheNextDirectionThatFits()
    {
        Start(level: 5);
        game.Click(mEditor.GetGrid(0, 0)!);
        game.Fill("AddWord", "ant");
        game.Click(Row("ANT"));
        // From (0,1) the N of ANT would land on the C of CAT; from (3,0) its T would fall at x =
        // 5, past the last column, 4.
        foreach (var (x, y) in (GridCoord[])[new(0, 1), new(3, 0)])
        {
            game.Log.Clear();
            game.Click(mEditor.GetGrid(x, y)!);
            Assert.Equal(("不能移动到所选位置！", Pets), (LastError, Level));
        }

        // Six eighth turns take the word from right to up, and the A at (2,1) is then shared with
        // CAT.
        for (int turn = 0; turn < 6; turn++)
            game.Click("Rotate", Row("ANT"));
        Place("ANT", 2, 1);
        Assert.EndsWith("|u-2,1-ANT", Level);
        Assert.Equal(new Color(1, 0, 0), mEditor.GetGrid(2, 1)!.FrameColor);

        // From up, the turn skips six directions. Up-right puts T on the D of DOG, right and left
        // hit other letters of CAT, and the three downward ones leave the board. Up-left is the
        // next that fits.
        game.Click("Rotate", Row("ANT"));
        Assert.EndsWith("|ul-2,1-ANT", Level);
    }

    [Fact]
    public void DeletingUnplacesTheSelectedWordAndRemovesAnyOtherAndOnlyUnplacedWordsAreRenamed()
    {
        Start(level: 5);
        // CAT is on the board, so the new text is refused, but its squares become selected, which
        // decides what Delete does next.
        game.Fill("Word", "rat", Row("CAT"));
        Assert.Contains("CAT", game.Texts(Row("CAT")));
        Assert.True(mEditor.GetGrid(3, 1)!.IsSelected);

        game.Click("Delete", Row("CAT"));
        game.Fill("Word", "rat", Row("CAT"));
        Assert.Equal("5;Pets;5x4;3;d-4,3-DOG", Level);
        // DOG is not the selected word, so one press removes it entirely although it is placed.
        game.Click("Delete", Row("DOG"));

        Assert.Equal("RAT", Assert.Single(Rows).Data.Word);
        Assert.Empty(mEditor.LevelData!.Words);
        game.Click("Save");
        Assert.Contains("none of its words is placed", LastError);
    }

    [Fact]
    public void OnlyEmptyRowsAndColumnsAreDeletedAndTheWordsCloseUp()
    {
        Start(level: 5);
        Assert.Equal(game.PointOf(mEditor.GetGrid(0, 0)!).Y, game.PointOf(game.Button("DeleteRow0")).Y);

        // Row 2 holds the O of DOG and column 3 the T of CAT, so both must be refused.
        game.Click("DeleteRow2");
        Assert.Equal("无法删除这一行2", LastError);
        game.Click("DeleteColumn3");
        Assert.Equal("无法删除这一列3", LastError);
        game.Click("DeleteRow0");
        game.Click("DeleteColumn0");

        // Removing row 0 and column 0 moves both words by one in x and y.
        Assert.Equal("5;Pets;4x3;3;r-0,0-CAT|d-3,2-DOG", Level);
    }

    [Fact]
    public void EveryFailureIsNamedAndLeavesTheLevelAndTheWorkbookAsTheyWere()
    {
        Start(level: 5);
        var saved = File.ReadAllBytes(Normal);
        (Action Attempt, string Error, string? Shown)[] failures =
        [
            (() => Load("five"), "关卡号不存在！！！", "not \"five\""),
            (() => Load(8), "关卡不存在！！！", "no level 8"),
            (() => Load(7), "\"CAT\" does not lie on the board", null),
            (() => Create("8", "wide", "4"), "number of columns", null),
            (() => Create("8", "4", "0"), "number of rows", null),
            (() => game.Fill("AddWord", "a-b|c"), "\"a-b|c\"", null),
            (SaveWhileLocked, "LevelsNormal.xlsx", null),
        ];

        foreach (var (attempt, error, shown) in failures)
        {
            attempt();
            Assert.Contains(error, LastError);
            Assert.Contains(shown ?? error, Notice);
            // Checked after every attempt, so a failure that damages the level is caught at the
            // step that caused it.
            Assert.Equal((Pets, 2), (Level, Rows.Count()));
        }
        Assert.Equal(saved, File.ReadAllBytes(Normal));
        game.Click("Save");
        // A successful save also clears the notice left by the last failure.
        Assert.False(game.CanClick("Notice"));

        void SaveWhileLocked()
        {
            // The lock is released on return, which lets the test read the file and save again
            // afterwards.
            using var held = File.Open(Normal, FileMode.Open, FileAccess.Read, FileShare.None);
            game.Click("Save");
        }
    }

    [Theory]
    [InlineData("many", "Title", "cell D5: \"many\" is not a whole number")]
    [InlineData(1, 12, "cell E5: 12 is not text")]
    public void AMissingWorkbookAndABadCellCostOnlyWhatTheyHold(object seed, object title, string error)
    {
        File.Delete(Path.Combine(game.DataFolder, LevelEditorConst.LevelsExcelPath));
        // The second level lies in row 5 below the three headers; its seed is column D and its
        // title column E.
        Spreadsheets.WriteLevels(Normal, [1, 3, 3, 0, "Fine", "r-0,0-CAT"], [2, 3, 3, seed, title, "r-0,0-CAT"]);

        Start(level: 1);

        var errors = game.Log.Messages(LogLevel.Error).ToList();
        Assert.EndsWith("Levels.xlsx: the workbook is missing", errors[0]);
        Assert.EndsWith($"LevelsNormal.xlsx: {error}", errors[1]);
        Assert.Equal("Fine", mEditor.LevelData!.Title);
        Load(2);
        Assert.EndsWith($"no level 2. {LevelEditorConst.LevelsNormalExcelPath}: {error}", Notice);
    }

    [Fact]
    public void APreviewShowsTheSolvedLevelOnTheRealBoardAndEveryWayOutLeadsToTheEditor()
    {
        Start(level: 5);
        game.Click("Preview");
        game.Run(2);
        // While the board is up, this key must not move on to another level, so the preview stays
        // at 5. In the editor, the same key goes on to level 6.
        game.PressKey(Key.Right);

        Assert.IsType<UIGamePanel>(game.Top);
        Assert.Equal((EGameMode.LevelEditor, 5), (game.Board.GameMode, game.Board.LevelId));
        Assert.Empty(game.OpenWords);
        game.Click("CoinCounter");
        game.WaitFor<UIShopPanel>();
        game.Click("Back to the editor");
        AssertBack();
        Assert.Equal(Pets, Level);

        game.PressKey(Key.Right);
        Assert.Equal("Level id: 6", LastError);
        game.Click("Settings");
        game.ClickWhenReady("Home");
        AssertBack();

        // A new level without words must also open in preview and lead back.
        Create("1", "3", "3");
        game.Click("Preview");
        game.Click("Back to the editor");
        AssertBack();

        void AssertBack()
        {
            // Gives the change of scene time to finish; then no panel may be open and Save must be
            // within reach.
            game.Run(3);
            Assert.Null(game.Top);
            Assert.True(game.CanClick("Save"));
        }
    }

    /// <summary>
    /// Also called after a restart, when mEditor must be replaced by the new scene's editor.
    /// </summary>
    void Start(int? level = null)
    {
        game.Resize(1400, 1200);
        mEditor = ToolScenes.Editor(game.DataFolder);
        game.Step(2);
        if (level is not null)
            Load(level);
    }

    /// <summary>
    /// Takes an object so that a test can type text that is not a number.
    /// </summary>
    void Load(object id)
    {
        game.Fill("Level", $"{id}");
        game.Click("Load");
    }

    void Create(string id, string columns, string rows)
    {
        game.Fill("Level", id);
        game.Fill("Columns", columns);
        game.Fill("Rows", rows);
        game.Click("New");
    }

    void Choose(string workbook)
    {
        game.Click("Workbook");
        game.Click(workbook);
    }

    /// <summary>
    /// Throws unless exactly one row has the word, so a duplicate or missing row fails the test
    /// here.
    /// </summary>
    LevelEditorWord Row(string word) => Rows.Single(row => row.Data.Word == word);

    /// <summary>
    /// The first click selects the word and the second puts its first letter on the square.
    /// </summary>
    void Place(string word, int x, int y)
    {
        game.Click(Row(word));
        game.Click(mEditor.GetGrid(x, y)!);
    }
}
