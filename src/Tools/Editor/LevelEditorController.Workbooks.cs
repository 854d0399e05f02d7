/*
 * Moves levels between the workbooks and the editor. Start caches each workbook's records;
 * LoadLevel finds the typed id among them, has Parse check the record, and hands the level to
 * Edit. SaveLevel reopens the chosen workbook, writes the level and updates the cached record,
 * against which ShowSaveState then compares the edited level. Both dictionaries are keyed by the
 * path as listed in s_Workbooks.
 */
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;

namespace Quillon.Tools.Editor;

// Loading reads the cache that is filled at the start; saving writes the workbook, and then the cache.
public sealed partial class LevelEditorController
{
    const string BadIdText = "关卡号不存在！！！";
    const string NoSuchLevelText = "关卡不存在！！！";

    /// <summary>
    /// The dropdown's value is an index into this list, so the order matters: 0 opens the drafts, 1
    /// the normal levels.
    /// </summary>
    static readonly WorkbookChoice[] s_Workbooks =
    [
        new("编辑器", "Drafts", LevelEditorConst.LevelsExcelPath),
        new("普通", "Normal", LevelEditorConst.LevelsNormalExcelPath),
        new("普通IOS1", "Normal iOS 1", LevelEditorConst.LevelsNormalIOS1ExcelPath),
        new("普通IOS2", "Normal iOS 2", LevelEditorConst.LevelsNormalIOS2ExcelPath),
    ];

    readonly Dictionary<string, List<LevelConfig>> m_LevelConfigsDict = [];

    /// <summary>Why a workbook was not read to its end, which explains the levels that it seems to lack.</summary>
    readonly Dictionary<string, string> m_ReadErrors = [];

    WorkbookChoice? Chosen => s_Workbooks.ElementAtOrDefault(m_LevelModeDropdown.Value);

    public string GetExcelPath() => Chosen?.Path ?? "";

    /// <summary>Reads a workbook once. A bad cell ends the reading, and the rows above it are kept.</summary>
    public void CacheLevelsFromExcel(string excelPath)
    {
        List<LevelConfig> records = [];
        // The list is registered before reading starts, so a workbook that fails to open still has
        // an empty entry, and one that fails at its fifth record keeps four. Neither is read
        // again.
        if (!m_LevelConfigsDict.TryAdd(excelPath, records))
            return;
        try
        {
            var book = LevelWorkbook.Open(Path.Combine(WorkingFolder, excelPath));
            foreach (int row in book.Rows)
                records.Add(book.Read(row));
        }
        catch (WorkbookException error)
        {
            // The message is kept as well as shown, because LoadLevel repeats it when an id is not
            // found.
            Refuse(m_ReadErrors[excelPath] = error.Message);
        }
    }

    public void LoadLevel()
    {
        Log.Error("load level," + Chosen?.Caption);
        LoadLevel(GetExcelPath());
    }

    public void LoadLevel(string excelPath)
    {
        // Edit is reached only when every check has passed, so a refusal leaves the current level
        // in place. Parse reports its own failures.
        if (!int.TryParse(m_InputLevelId.Text, out int id))
            Refuse(BadIdText, $"The level id must be a whole number, not \"{m_InputLevelId.Text}\".");
        else if (FindRecord(excelPath, id) is not { } record)
            Refuse(NoSuchLevelText, $"This workbook has no level {id}. {m_ReadErrors.GetValueOrDefault(excelPath)}");
        else if (Parse(record, excelPath) is { } level)
            Edit(level);
    }

    public void SaveLevel()
    {
        if (m_LevelData is not { } level)
            return;
        if (level.Words.Count == 0)
        {
            Refuse($"Level {level.LevelId} is not saved: none of its words is placed.");
            return;
        }

        string excelPath = GetExcelPath();
        try
        {
            var book = LevelWorkbook.Open(Path.Combine(WorkingFolder, excelPath));
            // The title is capitalised before writing so that the sheet, the level and the input
            // field agree.
            m_InputTitle.Text = level.Title = level.Title.ToUpperInvariant();
            book.Write(level);
            book.Save();
            // The cache follows only after Save has succeeded; a WorkbookException skips this, so
            // the level is still compared with its old record.
            Remember(excelPath, level);
            HideNotice();
        }
        catch (WorkbookException error)
        {
            Refuse($"Level {level.LevelId} is not saved. {error.Message}");
        }
        ShowSaveState();
    }

    LevelData? Parse(LevelConfig record, string excelPath)
    {
        try
        {
            var level = record.ParseToLevelData();
            GameUtility.RequirePlayable(level);
            // A side of exactly 30 passes and 31 does not. The exception thrown here goes to the
            // catch below, so an oversized board is refused like any other defect.
            return Math.Max(level.Width, level.Height) <= LongestSide
                ? level
                : throw new FormatException($"A board of {record.s} is too large.");
        }
        catch (FormatException error)
        {
            Refuse($"Level {record.l} of {excelPath} is defective: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// If several records match, the first one wins, for loading and for updating alike. A path
    /// that is not cached gives null.
    /// </summary>
    LevelConfig? FindRecord(string excelPath, int id) =>
        m_LevelConfigsDict.GetValueOrDefault(excelPath)?.Find(record => record.l == id);

    void Remember(string excelPath, LevelData level)
    {
        // A known level is updated in place and keeps its position; a new one is appended. The
        // indexer needs the path to be cached already, which Start does for each listed workbook.
        if (FindRecord(excelPath, level.LevelId) is { } record)
            record.InitWithLevelData(level);
        else
            m_LevelConfigsDict[excelPath].Add(LevelConfig.Of(level));
    }

    void ShowSaveState()
    {
        m_NoLevel.Shown(m_LevelData is null);
        foreach (var button in m_LevelButtons)
            button.Interactable = m_LevelData is not null;
        // The text forms of the cached record and of the level are compared, so undoing an edit by
        // hand shows "Saved" again. The lookup uses the chosen workbook, so switching the dropdown
        // can change the answer.
        m_TextSaveState.Text = m_LevelData switch
        {
            null => "No level",
            var level when $"{FindRecord(GetExcelPath(), level.LevelId)}" == $"{LevelConfig.Of(level)}" => "Saved",
            _ => "Not saved",
        };
    }

    sealed record WorkbookChoice(string Caption, string English, string Path);
}
