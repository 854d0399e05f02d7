using Quillon.Content.Workbooks;

namespace Quillon.Tools.Dictionary;

/// <summary>A workbook with a numbered word in each row. A missing one is empty, and is made by its first word.</summary>
public sealed class WordWorkbook(string file)
{
    const string SheetName = "Data1";
    const int HeaderRows = 3;
    const int WordColumn = 2;

    static readonly string[][] s_Header =
    [
        ["ID", "Word", "WordData"],
        ["int", "string", "string"],
        ["ID", "单词", "解析"],
    ];

    /// <summary>Null when there are none.</summary>
    public List<string>? ReadWords() =>
        Workbook.OpenOrNew(file).FindSheet(SheetName) is { } sheet && WordsOf(sheet) is [_, ..] words ? words : null;

    /// <summary>Adds a row, unless the word has one already.</summary>
    public void Append(string word, string? definition = null)
    {
        object[] cells = definition is null ? [word] : [word, definition];
        var book = Workbook.OpenOrNew(file);
        var sheet =
            book.FindSheet(SheetName) ?? book.AddSheet(SheetName, s_Header.Select(row => row[..(1 + cells.Length)]));
        var words = WordsOf(sheet);
        if (words.Contains(word))
            return;
        int id = words.Count + 1;
        sheet.Write(HeaderRows + id, [id, .. cells]);
        book.Save();
    }

    public void Remove(string word)
    {
        var book = Workbook.OpenOrNew(file);
        if (book.FindSheet(SheetName) is not { } sheet)
            return;
        foreach (var (index, _) in WordsOf(sheet).Index().Where(entry => entry.Item == word).Reverse())
            sheet.DeleteRow(HeaderRows + 1 + index);
        book.Save();
    }

    static List<string> WordsOf(Worksheet sheet) =>
        [.. Enumerable.Range(1, sheet.LastUsedRow).Skip(HeaderRows).Select(row => sheet.Display(row, WordColumn))];
}
