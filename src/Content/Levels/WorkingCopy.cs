using Newtonsoft.Json;
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Content.Levels;

/// <summary>
/// The editor's copy of the normal levels: a workbook that is never committed. Each copied row has a stamp of its
/// content, so a row that does not match its stamp is somebody's edit.
/// </summary>
public sealed class WorkingCopy
{
    readonly LevelWorkbook m_Book;

    /// <summary>Each level's row. Of two rows with one id the first counts, as it does in the editor.</summary>
    readonly Dictionary<int, int> m_Rows;

    WorkingCopy(LevelWorkbook book)
    {
        // The edits below a blank row would be lost without a word.
        if (book.LastUsedRow >= book.FreeRow)
            throw book.IdError(book.FreeRow, "the row has no level id; delete the whole row");
        m_Book = book;
        m_Rows = book.Rows.DistinctBy(book.IdAt).ToDictionary(book.IdAt);
    }

    IEnumerable<int> EditedIds => m_Rows.Keys.Where(id => !m_Book.IsBuilt(m_Rows[id]));

    /// <summary>Workbooks that are missing are made.</summary>
    public static WorkingCopy Open(SourceFolder sources)
    {
        string folder = sources.PathOf(LevelEditorConst.WorkingFolder);
        string drafts = Path.Combine(folder, LevelEditorConst.LevelsExcelPath);
        if (!File.Exists(drafts))
            LevelWorkbook.OpenOrNew(drafts).Save();
        return new(LevelWorkbook.OpenOrNew(Path.Combine(folder, LevelEditorConst.LevelsNormalExcelPath)));
    }

    public List<LevelData> ReadEdits() => [.. EditedIds.Select(id => ReadEdit(m_Rows[id]))];

    /// <summary>Makes the workbook a copy of these levels, whatever was edited in it.</summary>
    public void Replace(IEnumerable<LevelData> levels) => Copy(levels, sparedIds: []);

    /// <summary>Copies in the levels of an assets folder, and keeps the edits that have not been built yet.</summary>
    public void CatchUp(string assets) =>
        Copy(
            from file in Directory.GetFiles(Path.Combine(assets, LevelResources.FolderOf(EGameMode.Normal)), "*.json")
            from record in JsonConvert.DeserializeObject<Dictionary<int, LevelConfig>>(File.ReadAllText(file))!.Values
            select record.ParseToLevelData(),
            [.. EditedIds]
        );

    LevelData ReadEdit(int row)
    {
        var record = m_Book.Read(row);
        if (string.IsNullOrWhiteSpace(record.c) || record.c.ContainsAny(';', '\n'))
            throw m_Book.TitleError(row, "the level needs a title of one line, without a semicolon");
        try
        {
            return FixedLevels.ParseSolvable(record);
        }
        catch (FormatException error)
        {
            throw m_Book.WordsError(row, error.Message);
        }
    }

    void Copy(IEnumerable<LevelData> levels, HashSet<int> sparedIds)
    {
        var byId = levels.ToDictionary(level => level.LevelId);
        var stale = byId.Keys.Except(sparedIds).Where(id => !Holds(byId[id])).Order().ToList();
        var dropped = m_Rows.Keys.Except(byId.Keys).Except(sparedIds).Select(id => m_Rows[id]).ToList();

        int freeRow = m_Book.FreeRow;
        foreach (int id in stale)
            m_Book.WriteBuilt(m_Rows.TryGetValue(id, out int row) ? row : freeRow++, byId[id]);
        foreach (int row in dropped.OrderDescending())
            m_Book.DeleteRow(row);
        if (stale.Count + dropped.Count > 0)
            m_Book.Save();
    }

    bool Holds(LevelData level) =>
        m_Rows.TryGetValue(level.LevelId, out int row)
        && m_Book.IsBuilt(row)
        && $"{m_Book.Read(row)}" == $"{LevelConfig.Of(level)}";
}
