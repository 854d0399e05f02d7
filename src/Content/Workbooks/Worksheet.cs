/*
 * Reads and writes the cells of one sheet directly in the XML tree that the package saves. The
 * constructor gives each row and cell an explicit address and indexes the rows by number. Lookups,
 * inserts and deletions rely on both, so m_Rows and m_Data must change together.
 */
using System.Globalization;
using System.Xml.Linq;
using static Quillon.Content.Workbooks.Workbook;

namespace Quillon.Content.Workbooks;

/// <summary>One sheet of a <see cref="Workbook"/>, as integers and texts. Rows and columns count from 1.</summary>
public sealed class Worksheet
{
    const string Address = "r";
    const string Kind = "t";
    const int Letters = 26;

    readonly string m_File;
    readonly XElement m_Data;
    readonly IReadOnlyList<string> m_SharedTexts;
    readonly SortedList<int, XElement> m_Rows = [];

    internal Worksheet(string file, XElement sheet, IReadOnlyList<string> sharedTexts)
    {
        (m_File, m_SharedTexts) = (file, sharedTexts);
        m_Data = sheet.Element(Main + "sheetData") ?? throw new InvalidDataException("the sheet has no cells");
        // The extent is only a hint, but some readers stop where a stale one ends.
        sheet.Element(Main + "dimension")?.Remove();

        // A row or a cell without an address follows the one before it.
        int number = 0;
        // Rows marked 2, unmarked, 7, unmarked become 2, 3, 7 and 8.
        foreach (var row in m_Data.Elements())
            Number(row, number = (int?)row.Attribute(Address) ?? number + 1);
    }

    /// <summary>The last row with a value in it, or 0.</summary>
    public int LastUsedRow =>
        m_Rows.Keys.LastOrDefault(row => m_Rows[row].Elements().Any(cell => ValueOf(cell).Text != ""));

    public bool IsEmpty(int row, int column) => ValueAt(row, column).Text == "";

    /// <summary>Whatever the cell holds, as it is stored.</summary>
    public string Display(int row, int column) => ValueAt(row, column).Text;

    public string Text(int row, int column) =>
        ValueAt(row, column) is var (text, isText) && (isText || text == "")
            ? text
            : throw Error(row, column, $"{text} is not text");

    /// <summary>
    /// The Float style takes other forms of a whole number: 12.0 and 1E3 pass as 12 and 1000, but
    /// 12.5 and an empty cell fail.
    /// </summary>
    public int Integer(int row, int column) =>
        int.TryParse(Display(row, column), NumberStyles.Float, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Error(row, column, $"\"{Display(row, column)}\" is not a whole number");

    /// <summary>Writes integers and texts into the first cells of a row, which keep their formats.</summary>
    public void Write(int row, params IEnumerable<object> values)
    {
        foreach (var (index, value) in values.Index())
        {
            var cell = FindCell(row, index + 1) ?? AddCell(row, index + 1);
            // A null removes the attribute, and without it the cell holds a number. Replacing the
            // nodes also removes an old formula. Cells beyond the last value are left alone.
            cell.SetAttributeValue(Kind, value is string ? "inlineStr" : null);
            cell.ReplaceNodes(value is string text ? InlineText(text) : new XElement(Main + "v", value));
        }
    }

    /// <summary>The rows below move up.</summary>
    public void DeleteRow(int row)
    {
        m_Rows.GetValueOrDefault(row)?.Remove();
        // The index is rebuilt from the tree, or the highest old number would still point to a
        // row. When row 5 is deleted, row 6 becomes 5, even if the sheet had no row 5.
        m_Rows.Clear();
        foreach (var kept in m_Data.Elements())
        {
            int number = (int)kept.Attribute(Address)!;
            Number(kept, number > row ? number - 1 : number);
        }
    }

    public WorkbookException Error(int row, int column, string problem) =>
        new(m_File, $"cell {NameOf(column)}{row}: {problem}");

    /// <summary>
    /// The text goes into the cell itself, so the shared texts need no change. Without "preserve",
    /// a reader may trim the spaces at its ends.
    /// </summary>
    static XElement InlineText(string text) =>
        new(Main + "is", new XElement(Main + "t", new XAttribute(XNamespace.Xml + "space", "preserve"), text));

    /// <summary>
    /// These numerals have no zero, hence the minus one: 26 is Z, and 27 gives NameOf(1) followed
    /// by A, which is AA.
    /// </summary>
    static string NameOf(int column) =>
        column == 0 ? "" : NameOf((column - 1) / Letters) + (char)('A' + (column - 1) % Letters);

    /// <summary>
    /// Reverses NameOf: AB7 gives 1 * 26 + 2 = 28. A cell without an address gives null.
    /// </summary>
    static int? ColumnOf(XElement cell) =>
        ((string?)cell.Attribute(Address))
            ?.TakeWhile(char.IsAsciiLetterUpper)
            .Aggregate(0, (column, letter) => column * Letters + letter - 'A' + 1);

    void Number(XElement row, int number)
    {
        m_Rows[number] = row;
        row.SetAttributeValue(Address, number);
        // The spans are an optional hint of the columns in use, which an added cell could make
        // wrong.
        row.SetAttributeValue("spans", null);
        int column = 0;
        foreach (var cell in row.Elements(Main + "c"))
            cell.SetAttributeValue(Address, $"{NameOf(column = ColumnOf(cell) ?? column + 1)}{number}");
    }

    XElement? FindCell(int row, int column) =>
        m_Rows.GetValueOrDefault(row)?.Elements().FirstOrDefault(cell => ColumnOf(cell) == column);

    XElement AddCell(int row, int column)
    {
        if (!m_Rows.TryGetValue(row, out var line))
        {
            Number(line = new XElement(Main + "row"), row);
            // Number has just put the row into the sorted index, so the entry before it there is
            // its neighbour in the tree. The lowest row has none, gets null and goes first.
            Insert(m_Data, line, after: m_Rows.Values.ElementAtOrDefault(m_Rows.IndexOfKey(row) - 1));
        }
        var cell = new XElement(Main + "c", new XAttribute(Address, $"{NameOf(column)}{row}"));
        Insert(line, cell, after: line.Elements().LastOrDefault(other => ColumnOf(other) < column));
        return cell;
    }

    static void Insert(XElement parent, XElement child, XElement? after)
    {
        if (after is null)
            parent.AddFirst(child);
        else
            after.AddAfterSelf(child);
    }

    (string Text, bool IsText) ValueAt(int row, int column) =>
        FindCell(row, column) is { } cell ? ValueOf(cell) : ("", false);

    (string Text, bool IsText) ValueOf(XElement cell)
    {
        string stored = (string?)cell.Element(Main + "v") ?? "";
        // Type "s" stores an index into the shared texts, and one out of range reads as an empty
        // text. A formula reads as its stored result. Numbers, booleans and errors are not marked
        // as text, so Text rejects them.
        return (string?)cell.Attribute(Kind) switch
        {
            "s" when int.TryParse(stored, out int index) => (m_SharedTexts.ElementAtOrDefault(index) ?? "", true),
            "inlineStr" when cell.Element(Main + "is") is { } inline => (TextOf(inline), true),
            "str" => (stored, true),
            _ => (stored, false),
        };
    }
}
