using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>
/// The builder's side of the level editor. A row of the normal workbook that someone has saved or changed takes the
/// place of the built level; every other row is only a copy of one, and is kept up to date.
/// </summary>
public static class EditedLevels
{
    /// <summary>The normal levels to ship. Workbooks that are missing are made.</summary>
    public static List<LevelData> Merge(SourceFolder sources, IReadOnlyList<LevelData> built)
    {
        string folder = sources.PathOf(LevelEditorConst.WorkingFolder);
        string drafts = Path.Combine(folder, LevelEditorConst.LevelsExcelPath);
        if (!File.Exists(drafts))
            LevelWorkbook.OpenOrNew(drafts).Save();

        var book = LevelWorkbook.OpenOrNew(Path.Combine(folder, LevelEditorConst.LevelsNormalExcelPath));
        RequireNoGap(book);
        // Of two rows with one id the first counts, as it does in the editor.
        var rows = book.Rows.DistinctBy(book.IdAt).ToDictionary(book.IdAt);
        var edited = rows.Values.Where(row => !book.IsBuilt(row)).Select(row => ReadPlayable(book, row)).ToList();
        if (CopyInto(book, rows, built))
            book.Save();
        return [.. edited.UnionBy(built, level => level.LevelId)];
    }

    /// <summary>The edits below a blank row would be lost without a word.</summary>
    static void RequireNoGap(LevelWorkbook book)
    {
        int end = LevelWorkbook.FirstRow + book.Rows.Count();
        if (book.LastUsedRow >= end)
            throw book.WordsError(end, "the row has no level id; delete the whole row");
    }

    static LevelData ReadPlayable(LevelWorkbook book, int row)
    {
        try
        {
            var level = book.Read(row).ParseToLevelData();
            GameUtility.RequirePlayable(level);
            RequireSolvable(level);
            return level;
        }
        catch (FormatException error)
        {
            throw book.WordsError(row, error.Message);
        }
    }

    static void RequireSolvable(LevelData level)
    {
        if (level.Words.Count == 0)
            throw new FormatException("The level has no words.");
        var grids = GameUtility.BuildGrids(level);
        foreach (var word in level.Words)
        {
            if (!LevelWorkbook.IsWord(word.Word))
                throw new FormatException($"\"{word.Word}\" is not made of capital letters.");
            if (string.Concat(word.Cells().Select(cell => grids[cell.X, cell.Y].Value)) != word.Word)
                throw new FormatException($"Another word overwrites \"{word.Word}\".");
            if (level.Words.Count(other => other.Word == word.Word) > 1)
                throw new FormatException($"\"{word.Word}\" is in the level twice.");
        }
    }

    /// <summary>Brings the copies up to date, and says whether any was not.</summary>
    static bool CopyInto(LevelWorkbook book, Dictionary<int, int> rows, IReadOnlyList<LevelData> built)
    {
        bool IsStale(LevelData level) =>
            !rows.TryGetValue(level.LevelId, out int row)
            || (book.IsBuilt(row) && $"{book.Read(row)}" != $"{LevelConfig.Of(level)}");

        var stale = built.Where(IsStale).OrderBy(level => level.LevelId).ToList();
        var dropped = rows.Keys.Except(built.Select(level => level.LevelId)).Select(id => rows[id]);
        var orphans = dropped.Where(book.IsBuilt).OrderDescending().ToList();

        int freeRow = LevelWorkbook.FirstRow + book.Rows.Count();
        foreach (var level in stale)
            book.WriteBuilt(rows.TryGetValue(level.LevelId, out int row) ? row : freeRow++, level);
        orphans.ForEach(book.DeleteRow);
        return stale.Count + orphans.Count > 0;
    }
}
