using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Tools.Editor;

/// <summary>
/// Edits the levels of a workbook. The map is read from the game's own model, so it shows exactly the letters that the
/// board will show. Whatever fails is logged and shown, and leaves the level as it was.
/// </summary>
public sealed partial class LevelEditorController : ViewControllerBase, ISingleton, IEditedLevel
{
    /// <summary>More cells to a side than this are too small to click.</summary>
    public const int LongestSide = 30;

    /// <summary>The rows of the word list: the level's words, and those that have no place yet.</summary>
    readonly List<GridWord> m_GridWordDatas = [];

    LevelData? m_LevelData;

    public static LevelEditorController Instance => SingletonProperty<LevelEditorController>.Instance;

    /// <summary>What the workbooks' paths are relative to.</summary>
    public string WorkingFolder { get; init; } = "";

    public LevelData? LevelData => m_LevelData;

    GameModel Board => this.GetModel<GameModel>();

    public void CreateLevel()
    {
        if (
            ReadNumber(m_InputLevelId, "level id", int.MaxValue) is { } id
            && ReadNumber(m_InputCol, "number of columns", LongestSide) is { } width
            && ReadNumber(m_InputRow, "number of rows", LongestSide) is { } height
        )
            Edit(
                new LevelData
                {
                    LevelId = id,
                    Width = width,
                    Height = height,
                    Title = m_InputTitle.Text.ToUpperInvariant(),
                }
            );
    }

    /// <summary>Steps to the next seed, which draws other filler letters.</summary>
    public void RandomSeed()
    {
        m_LevelData?.Seed += 1;
        Refresh();
    }

    public void OnInputTitle(string text)
    {
        m_LevelData?.Title = text;
        ShowSaveState();
    }

    protected override void Start()
    {
        GetArchitecture().RegisterUtility<IEditedLevel>(this);
        m_InputTitle.EndEdit += OnInputTitle;
        m_InputAddWord.EndEdit += _ => AddWordItem();
        m_LevelModeDropdown.ValueChanged += _ => ShowSaveState();
        foreach (var choice in s_Workbooks)
            CacheLevelsFromExcel(choice.Path);
        ShowSaveState();
    }

    int? ReadNumber(InputField input, string name, int most)
    {
        if (int.TryParse(input.Text, out int number) && number >= 1 && number <= most)
            return number;
        Refuse($"The {name} must be a whole number from 1 to {most}, not \"{input.Text}\".");
        return null;
    }

    void Edit(LevelData level)
    {
        m_GridWordDatas.Clear();
        m_LevelData = level;
        Refresh();
    }

    void Refresh()
    {
        if (m_LevelData is not { } level)
            return;
        GameUtility.InitGameModel(Board, level);
        m_InputLevelId.Text = $"{level.LevelId}";
        m_InputTitle.Text = level.Title;
        m_InputRow.Text = $"{level.Height}";
        m_InputCol.Text = $"{level.Width}";
        m_TextSeed.Text = $"{level.Seed}";
        CreateMap();
        RefreshGrids();
        RefreshWordItems();
        ShowSaveState();
    }
}
