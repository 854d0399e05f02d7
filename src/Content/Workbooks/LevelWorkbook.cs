using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Workbooks;

/// <summary>A workbook with a level in each row, from below the header down to the first row without an id.</summary>
public sealed class LevelWorkbook
{
    public const int FirstRow = 4;

    const string SheetName = "Sheet1";
    const int IdColumn = 1;
    const int WidthColumn = 2;
    const int HeightColumn = 3;
    const int SeedColumn = 4;
    const int TitleColumn = 5;
    const int WordsColumn = 6;
    const int StampColumn = 8;
    const int StampBytes = 4;

    static readonly string[][] s_Header =
    [
        ["ID", "Width", "Height", "Seed", "Title", "Words", "WordList", "Stamp"],
        ["int", "int", "int", "int", "string", "string", "string", "string"],
        ["Level", "Columns", "Rows", "Filler letters", "Theme", "direction-x,y-WORD", "For reading", "The builder's"],
    ];

    readonly Workbook m_Book;
    readonly Worksheet m_Sheet;

    LevelWorkbook(Workbook book, Worksheet sheet) => (m_Book, m_Sheet) = (book, sheet);

    public IEnumerable<int> Rows =>
        Enumerable.InfiniteSequence(FirstRow, 1).TakeWhile(row => !m_Sheet.IsEmpty(row, IdColumn));

    public int FreeRow => FirstRow + Rows.Count();

    /// <summary>The last row with anything in it, which may lie beyond a gap.</summary>
    public int LastUsedRow => m_Sheet.LastUsedRow;

    public static LevelWorkbook Open(string file)
    {
        var book = Workbook.Open(file);
        return new(book, book.Sheet(SheetName));
    }

    public static LevelWorkbook OpenOrNew(string file)
    {
        var book = Workbook.OpenOrNew(file);
        return new(book, book.FindSheet(SheetName) ?? book.AddSheet(SheetName, s_Header));
    }

    /// <summary>Any other character would break the words string or have no cell to show it.</summary>
    public static bool IsWord(string text) => text != "" && text.All(char.IsAsciiLetterUpper);

    public int IdAt(int row) => m_Sheet.Integer(row, IdColumn);

    public string WordsAt(int row) => m_Sheet.Text(row, WordsColumn);

    public LevelConfig Read(int row) =>
        new()
        {
            l = IdAt(row),
            s = $"{m_Sheet.Display(row, WidthColumn)}x{m_Sheet.Display(row, HeightColumn)}",
            p = m_Sheet.IsEmpty(row, SeedColumn) ? 0 : m_Sheet.Integer(row, SeedColumn),
            c = m_Sheet.Text(row, TitleColumn),
            w = WordsAt(row),
        };

    /// <summary>Whether the row is still as the content builder wrote it.</summary>
    public bool IsBuilt(int row) => m_Sheet.Display(row, StampColumn) == StampOf(Read(row));

    /// <summary>Writes a level into its own row, or into the first free one.</summary>
    public void Write(LevelData level)
    {
        int row = FirstRow + Rows.TakeWhile(other => IdAt(other) != level.LevelId).Count();
        m_Sheet.Write(row, CellsOf(level));
    }

    /// <summary>Writes a level with a stamp of its content, by which any later change to the row is known.</summary>
    public void WriteBuilt(int row, LevelData level) =>
        m_Sheet.Write(row, [.. CellsOf(level), StampOf(LevelConfig.Of(level))]);

    public void DeleteRow(int row) => m_Sheet.DeleteRow(row);

    public void Save() => m_Book.Save();

    public WorkbookException WordsError(int row, string problem) => m_Sheet.Error(row, WordsColumn, problem);

    public WorkbookException IdError(int row, string problem) => m_Sheet.Error(row, IdColumn, problem);

    public WorkbookException TitleError(int row, string problem) => m_Sheet.Error(row, TitleColumn, problem);

    static object[] CellsOf(LevelData level) =>
        [
            level.LevelId,
            level.Width,
            level.Height,
            level.Seed,
            level.Title,
            LevelConfig.Of(level).w,
            JsonConvert.SerializeObject(level.Words.Select(word => word.Word)),
        ];

    static string StampOf(LevelConfig record) =>
        "#" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{record}")), 0, StampBytes);
}
