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
    const string Pets = "5;Pets;5x4;3;r-1,1-CAT|d-4,3-DOG";

    readonly GameHarness m_Game = new();
    LevelEditorController m_Editor = null!;

    public LevelEditorTests()
    {
        Spreadsheets.WriteLevels(Path.Combine(m_Game.DataFolder, LevelEditorConst.LevelsExcelPath));
        Spreadsheets.WriteLevels(
            Normal,
            [5, 5, 4, 3, "Pets", "r-1,1-CAT|d-4,3-DOG"],
            [6, 12, 8, 0, null, "u-0,0-OWL"],
            [7, 3, 3, 0, "Overflow", "r-1,1-CAT"]
        );
    }

    string Normal => Path.Combine(m_Game.DataFolder, LevelEditorConst.LevelsNormalExcelPath);
    string Level => $"{LevelConfig.Of(m_Editor.LevelData!)}";
    string LastError => m_Game.Log.Messages(LogLevel.Error).Last();
    string Notice => string.Concat(m_Game.Texts(m_Game.Button("Notice")));
    IEnumerable<LevelEditorWord> Rows => m_Editor.Node.GetComponentsInChildren<LevelEditorWord>();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ANewLevelIsBuiltSavedAndFoundAgainBeforeAndAfterARestart()
    {
        const string made = "9;FARM <&> CO;4x5;1;r-0,4-COW|d-1,4-OX";
        Start();
        Create("9", "4", "5");
        m_Game.Fill("Title", "farm <&> co");
        foreach (var word in (string[])["cow", "ox", "hen"])
            m_Game.Fill("AddWord", word);
        Place("COW", 0, 4);
        m_Game.Click("Rotate", Row("OX"));
        m_Game.Click("Rotate", Row("OX"));
        Place("OX", 1, 4);
        m_Game.Click("Refill");
        Assert.Contains("Not saved", m_Game.Texts());

        m_Game.Click("Save");

        Assert.Contains("Saved", m_Game.Texts());
        var rows = Spreadsheets.Read(Normal);
        Assert.Equal(["one", "two", "三", "5;5;4;3;Pets;r-1,1-CAT|d-4,3-DOG"], rows[..4]);
        Assert.Equal("""9;4;5;1;FARM <&> CO;r-0,4-COW|d-1,4-OX;["COW","OX"]""", rows[6]);
        Assert.Equal(["keep me"], Spreadsheets.Read(Normal, "Notes"));
        Load(5);
        Load(9);
        Assert.Equal(made, Level);
        m_Game.Restart();
        Start();
        Load(9);
        Assert.Equal(made, Level);
    }

    [Fact]
    public void ALoadedLevelIsSavedIntoItsOwnRowWhichAllNormalCaptionsShare()
    {
        Start(level: 5);
        m_Game.Click("Refill");
        m_Game.Click("Save");

        Assert.StartsWith("5;5;4;4;PETS;", Spreadsheets.Read(Normal)[3]);
        Assert.Equal(6, Spreadsheets.Read(Normal).Count);
        Choose("Drafts");
        Load(5);
        Assert.Equal("关卡不存在！！！", LastError);
        Choose("Normal iOS 1");
        Load(6);
        Assert.Equal(new Vector2(900, 600), m_Editor.GetGrid(0, 0)!.Node.Parent!.Size);
        Load(5);
        Assert.Equal(4, m_Editor.LevelData!.Seed);
    }

    [Fact]
    public void WordsCrossOnlyOnEqualLettersAndTurnToTheNextDirectionThatFits()
    {
        Start(level: 5);
        m_Game.Click(m_Editor.GetGrid(0, 0)!);
        m_Game.Fill("AddWord", "ant");
        m_Game.Click(Row("ANT"));
        foreach (var (x, y) in (GridCoord[])[new(0, 1), new(3, 0)])
        {
            m_Game.Log.Clear();
            m_Game.Click(m_Editor.GetGrid(x, y)!);
            Assert.Equal(("不能移动到所选位置！", Pets), (LastError, Level));
        }

        for (int turn = 0; turn < 6; turn++)
            m_Game.Click("Rotate", Row("ANT"));
        Place("ANT", 2, 1);
        Assert.EndsWith("|u-2,1-ANT", Level);
        Assert.Equal(new Color(1, 0, 0), m_Editor.GetGrid(2, 1)!.FrameColor);

        m_Game.Click("Rotate", Row("ANT"));
        Assert.EndsWith("|ul-2,1-ANT", Level);
    }

    [Fact]
    public void DeletingUnplacesTheSelectedWordAndRemovesAnyOtherAndOnlyUnplacedWordsAreRenamed()
    {
        Start(level: 5);
        m_Game.Fill("Word", "rat", Row("CAT"));
        Assert.Contains("CAT", m_Game.Texts(Row("CAT")));
        Assert.True(m_Editor.GetGrid(3, 1)!.IsSelected);

        m_Game.Click("Delete", Row("CAT"));
        m_Game.Fill("Word", "rat", Row("CAT"));
        Assert.Equal("5;Pets;5x4;3;d-4,3-DOG", Level);
        m_Game.Click("Delete", Row("DOG"));

        Assert.Equal("RAT", Assert.Single(Rows).Data.Word);
        Assert.Empty(m_Editor.LevelData!.Words);
        m_Game.Click("Save");
        Assert.Contains("none of its words is placed", LastError);
    }

    [Fact]
    public void OnlyEmptyRowsAndColumnsAreDeletedAndTheWordsCloseUp()
    {
        Start(level: 5);
        Assert.Equal(m_Game.PointOf(m_Editor.GetGrid(0, 0)!).Y, m_Game.PointOf(m_Game.Button("DeleteRow0")).Y);

        m_Game.Click("DeleteRow2");
        Assert.Equal("无法删除这一行2", LastError);
        m_Game.Click("DeleteColumn3");
        Assert.Equal("无法删除这一列3", LastError);
        m_Game.Click("DeleteRow0");
        m_Game.Click("DeleteColumn0");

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
            (() => m_Game.Fill("AddWord", "a-b|c"), "\"a-b|c\"", null),
            (SaveWhileLocked, "LevelsNormal.xlsx", null),
        ];

        foreach (var (attempt, error, shown) in failures)
        {
            attempt();
            Assert.Contains(error, LastError);
            Assert.Contains(shown ?? error, Notice);
            Assert.Equal((Pets, 2), (Level, Rows.Count()));
        }
        Assert.Equal(saved, File.ReadAllBytes(Normal));
        m_Game.Click("Save");
        Assert.False(m_Game.CanClick("Notice"));

        void SaveWhileLocked()
        {
            using var held = File.Open(Normal, FileMode.Open, FileAccess.Read, FileShare.None);
            m_Game.Click("Save");
        }
    }

    [Theory]
    [InlineData("many", "Title", "cell D5: \"many\" is not a whole number")]
    [InlineData(1, 12, "cell E5: 12 is not text")]
    public void AMissingWorkbookAndABadCellCostOnlyWhatTheyHold(object seed, object title, string error)
    {
        File.Delete(Path.Combine(m_Game.DataFolder, LevelEditorConst.LevelsExcelPath));
        Spreadsheets.WriteLevels(Normal, [1, 3, 3, 0, "Fine", "r-0,0-CAT"], [2, 3, 3, seed, title, "r-0,0-CAT"]);

        Start(level: 1);

        var errors = m_Game.Log.Messages(LogLevel.Error).ToList();
        Assert.EndsWith("Levels.xlsx: the workbook is missing", errors[0]);
        Assert.EndsWith($"LevelsNormal.xlsx: {error}", errors[1]);
        Assert.Equal("Fine", m_Editor.LevelData!.Title);
        Load(2);
        Assert.EndsWith($"no level 2. {LevelEditorConst.LevelsNormalExcelPath}: {error}", Notice);
    }

    [Fact]
    public void APreviewShowsTheSolvedLevelOnTheRealBoardAndEveryWayOutLeadsToTheEditor()
    {
        Start(level: 5);
        m_Game.Click("Preview");
        m_Game.Run(2);
        m_Game.PressKey(Key.Right);

        Assert.IsType<UIGamePanel>(m_Game.Top);
        Assert.Equal((EGameMode.LevelEditor, 5), (m_Game.Board.GameMode, m_Game.Board.LevelId));
        Assert.Empty(m_Game.OpenWords);
        m_Game.Click("CoinCounter");
        m_Game.WaitFor<UIShopPanel>();
        m_Game.Click("Back to the editor");
        AssertBack();
        Assert.Equal(Pets, Level);

        m_Game.PressKey(Key.Right);
        Assert.Equal("Level id: 6", LastError);
        m_Game.Click("Settings");
        m_Game.ClickWhenReady("Home");
        AssertBack();

        Create("1", "3", "3");
        m_Game.Click("Preview");
        m_Game.Click("Back to the editor");
        AssertBack();

        void AssertBack()
        {
            m_Game.Run(3);
            Assert.Null(m_Game.Top);
            Assert.True(m_Game.CanClick("Save"));
        }
    }

    void Start(int? level = null)
    {
        m_Game.Resize(1400, 1200);
        m_Editor = ToolScenes.Editor(m_Game.DataFolder);
        m_Game.Step(2);
        if (level is not null)
            Load(level);
    }

    void Load(object id)
    {
        m_Game.Fill("Level", $"{id}");
        m_Game.Click("Load");
    }

    void Create(string id, string columns, string rows)
    {
        m_Game.Fill("Level", id);
        m_Game.Fill("Columns", columns);
        m_Game.Fill("Rows", rows);
        m_Game.Click("New");
    }

    void Choose(string workbook)
    {
        m_Game.Click("Workbook");
        m_Game.Click(workbook);
    }

    LevelEditorWord Row(string word) => Rows.Single(row => row.Data.Word == word);

    void Place(string word, int x, int y)
    {
        m_Game.Click(Row(word));
        m_Game.Click(m_Editor.GetGrid(x, y)!);
    }
}
