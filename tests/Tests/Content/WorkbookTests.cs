/*
 * Checks how levels edited in a spreadsheet survive rebuilds, and how the workbook file itself is
 * read and written. Each test works in its own temporary folder, with the workbook at Normal and
 * the text record of edits at Edited. Merge stands for a build and returns the resulting levels as
 * "id word", while Save stands for a person editing the workbook between builds. A workbook must
 * exist before Save, so the tests merge first.
 */
using System.IO.Compression;
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;
using Quillon.Tests.Tools;

namespace Quillon.Tests.Content;

public sealed class WorkbookTests : IDisposable
{
    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-");

    string Normal =>
        Path.Combine(mFolder.FullName, LevelEditorConst.WorkingFolder, LevelEditorConst.LevelsNormalExcelPath);

    string Edited => Path.Combine(mFolder.FullName, "levels/edited.txt");
    SourceFolder Sources => new(mFolder.FullName);

    public WorkbookTests() => new FileReplacer().Replace(Edited, "# Edited\n");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void ASavedLevelTakesThePlaceOfTheBuiltOneUntilItsLineIsDeleted()
    {
        // The first build creates the workbook; then level 2 is changed and level 9 added by hand,
        // out of order.
        Merge(Level(1, "CAT"), Level(2, "DOG"), Level(3, "HEN"), Level(4, "COW"));
        Save(Level(9, "ELK"), Level(2, "OWL"));

        LevelData[] rebuilt = [Level(1, "RAT"), Level(2, "PIG"), Level(4, "COW")];
        // Level 1 was not edited, so it follows the build from CAT to RAT, and level 3 goes
        // because it is no longer built. The edits 2 and 9 stay, although the build offers PIG for
        // 2 and nothing for 9.
        Assert.Equal(["1 RAT", "2 OWL", "4 COW", "9 ELK"], Merge(rebuilt));
        Assert.Equal("# Edited\n2;Pets;3x3;0;r-0,0-OWL\n9;Pets;3x3;0;r-0,0-ELK\n", File.ReadAllText(Edited));
        // The first three rows are headings; cell 0 holds the id and cell 5 the words.
        Assert.Equal(
            ["1 r-0,0-RAT", "2 r-0,0-OWL", "4 r-0,0-COW", "9 r-0,0-ELK"],
            Spreadsheets.Read(Normal)[3..].Select(row => row.Split(';')).Select(cells => $"{cells[0]} {cells[5]}")
        );

        // The workbook still holds OWL here, so the merge must not take a row left from the last
        // build for a new edit, or the deleted line would come back.
        File.WriteAllLines(Edited, File.ReadAllLines(Edited).Where(line => !line.Contains("OWL")));
        Assert.Equal(["1 RAT", "2 PIG", "4 COW", "9 ELK"], Merge(rebuilt));
        Save(Level(9, "EMU"));
        Merge(rebuilt);
        // With the workbook gone, EMU can only come from the text record, which the merge before
        // has brought up to date.
        File.Delete(Normal);
        Assert.Equal(["1 RAT", "2 PIG", "4 COW", "9 EMU"], Merge(rebuilt));
    }

    [Fact]
    public void CatchingUpWithTheShippedLevelsSparesTheEditsThatAreNotBuiltYet()
    {
        Merge(Level(1, "CAT"), Level(2, "DOG"));
        Save(Level(2, "OWL"), Level(5000, "ELK"));

        // The two saved edits have not been merged, so at this moment only the workbook holds
        // them.
        WorkingCopy.Open(Sources).CatchUp(Repository.Find().Assets);

        var book = LevelWorkbook.Open(Normal);
        // The test wrote only the ids 1, 2 and 5000, and CAT in the first row, so WORD and id 2000
        // must come from the shipped levels.
        Assert.Contains("WORD", book.WordsAt(LevelWorkbook.FirstRow));
        Assert.Contains(2000, book.Rows.Select(book.IdAt));
        Assert.Equal(["OWL", "ELK"], WorkingCopy.Open(Sources).ReadEdits().Select(level => level.Words[0].Word));
    }

    /// <summary>
    /// The bad row is the second level, in sheet row 5, with the id in column A, the title in E and
    /// the words in F. On a 3x3 board, CAT from 1 would need places 1 to 3 where only 0 to 2 exist,
    /// and DOG from 0,0 puts its D on the C of CAT. A semicolon in a title would split the line of
    /// the text record, where it separates the fields.
    /// </summary>
    [Theory]
    [InlineData(2, "Pets", "r-1,0-CAT", "F5", "does not lie on the board")]
    [InlineData(2, "Pets", "r-0,0-CAT|u-0,0-DOG", "F5", "overwrites \"CAT\"")]
    [InlineData(2, "Pets", "r-0,0-cat", "F5", "capital letters")]
    [InlineData(2, "Pets", null, "F5", "no words")]
    [InlineData(2, "Cats; dogs", "r-0,0-CAT", "E5", "title")]
    [InlineData(2, null, "r-0,0-CAT", "E5", "title")]
    [InlineData(null, "Pets", "r-0,0-CAT", "A5", "no level id")]
    public void AnEditedRowThatCannotBeShippedStopsTheBuild(
        int? id,
        string? title,
        string? words,
        string cell,
        string problem
    )
    {
        Spreadsheets.WriteLevels(Normal, [1, 3, 3, 0, "Fine", "r-0,0-OWL"], [id, 3, 3, 0, title, words]);

        string error = Assert.Throws<WorkbookException>(() => Merge()).Message;

        Assert.Contains($"LevelsNormal.xlsx: cell {cell}", error);
        Assert.Contains(problem, error);
    }

    [Fact]
    public void SharedTextsAreReadAndAWriteKeepsFormatsAndDropsTheListOfFormulas()
    {
        const string main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
        const string kinds = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
        // Gives a valid workbook whose parts are then replaced one by one with forms that another
        // program may write.
        LevelWorkbook.OpenOrNew(Normal).Save();
        PutPart("xl/calcChain.xml", "<calcChain/>");
        // One shared text in two runs, which must be joined into "Red Fox".
        PutPart("xl/texts.xml", $"""<sst xmlns="{main}"><si><r><t>Red </t></r><r><t>Fox</t></r></si></sst>""");
        // The cells carry no address, so their columns follow from their order. The first has a
        // format, a formula and its stored result 5; the second points to shared text 0.
        PutPart(
            "xl/worksheets/sheet1.xml",
            $"""<worksheet xmlns="{main}"><sheetData><row r="4"><c s="7"><f>2+3</f><v>5</v></c><c t="s"><v>0</v></c></row></sheetData></worksheet>"""
        );
        PutPart(
            "xl/_rels/workbook.xml.rels",
            $"""
            <Relationships>
              <Relationship Id="sheet1" Type="{kinds}/worksheet" Target="/xl/worksheets/sheet1.xml"/>
              <Relationship Id="a" Type="{kinds}/sharedStrings" Target="texts.xml"/>
              <Relationship Id="b" Type="{kinds}/calcChain" Target="calcChain.xml"/>
            </Relationships>
            """
        );
        var book = Workbook.Open(Normal);
        var sheet = book.Sheet("Sheet1");
        Assert.Equal((5, "Red Fox"), (sheet.Integer(4, 1), sheet.Text(4, 2)));

        sheet.Write(4, 6);
        book.Save();

        using var archive = ZipFile.OpenRead(Normal);
        using var xml = new StreamReader(archive.GetEntry("xl/worksheets/sheet1.xml")!.Open());
        // The new number replaces the formula, while format 7 stays and the address is filled in.
        // The list of formulas has to go too, since it would name a cell that no longer has one.
        Assert.Contains("""<c s="7" r="A4"><v>6</v></c>""", xml.ReadToEnd());
        Assert.Null(archive.GetEntry("xl/calcChain.xml"));
    }

    [Fact]
    public void AFullDiskLeavesTheOldWorkbookWholeAndADamagedOneIsNeverReplaced()
    {
        Merge(Level(1, "CAT"));
        var before = File.ReadAllBytes(Normal);
        // The failure comes after half the bytes are written, so the old file stays whole only if
        // the new bytes go elsewhere first.
        Assert.Throws<WorkbookException>(() => Workbook.Open(Normal).Save(new FullDisk()));
        Assert.Equal(before, File.ReadAllBytes(Normal));

        // A zip archive keeps its directory at the end, so the first 100 bytes cannot be opened.
        // The merge must fail here and not start a new workbook, as it does when there is none.
        File.WriteAllBytes(Normal, before[..100]);
        Assert.Throws<WorkbookException>(() => Merge(Level(1, "CAT")));
        Assert.Equal(before[..100], File.ReadAllBytes(Normal));
    }

    static LevelData Level(int id, string word) =>
        new LevelConfig
        {
            l = id,
            c = "Pets",
            s = "3x3",
            w = $"r-0,0-{word}",
        }.ParseToLevelData();

    /// <summary>
    /// Sorted as text, which matches the order of the ids only while they have one digit.
    /// </summary>
    List<string> Merge(params LevelData[] built) =>
        [.. EditedLevels.Merge(Sources, built).Select(level => $"{level.LevelId} {level.Words[0].Word}").Order()];

    void Save(params LevelData[] levels)
    {
        var book = LevelWorkbook.Open(Normal);
        Array.ForEach(levels, book.Write);
        book.Save();
    }

    void PutPart(string part, string xml)
    {
        using var archive = ZipFile.Open(Normal, ZipArchiveMode.Update);
        // A zip archive can hold two entries of one name, so the old part is removed before the
        // new one is added.
        archive.GetEntry(part)?.Delete();
        using var writer = new StreamWriter(archive.CreateEntry(part).Open());
        writer.Write(xml);
    }

    sealed class FullDisk : FileReplacer
    {
        protected override void Write(FileStream stream, byte[] bytes)
        {
            stream.Write(bytes, 0, bytes.Length / 2);
            throw new IOException("No space is left.");
        }
    }
}
