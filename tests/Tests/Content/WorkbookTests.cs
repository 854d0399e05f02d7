using System.IO.Compression;
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;
using Quillon.Tests.Tools;

namespace Quillon.Tests.Content;

public sealed class WorkbookTests : IDisposable
{
    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("quillon-");

    string Normal =>
        Path.Combine(m_Folder.FullName, LevelEditorConst.WorkingFolder, LevelEditorConst.LevelsNormalExcelPath);

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void ASavedLevelTakesThePlaceOfTheBuiltOneWhileTheOtherRowsFollowTheBuild()
    {
        Merge(Level(1, "CAT"), Level(2, "DOG"), Level(3, "HEN"), Level(4, "COW"));
        var book = LevelWorkbook.Open(Normal);
        book.Write(Level(2, "OWL"));
        book.Write(Level(9, "ELK"));
        book.Save();

        LevelData[] rebuilt = [Level(1, "RAT"), Level(2, "PIG"), Level(4, "COW")];
        Assert.Equal(["1 RAT", "2 OWL", "4 COW", "9 ELK"], Merge(rebuilt));
        Assert.Equal(
            ["1 r-0,0-RAT", "2 r-0,0-OWL", "4 r-0,0-COW", "9 r-0,0-ELK"],
            Spreadsheets.Read(Normal)[3..].Select(row => row.Split(';')).Select(cells => $"{cells[0]} {cells[5]}")
        );

        book = LevelWorkbook.Open(Normal);
        book.DeleteRow(5);
        book.Save();
        Assert.Equal(["1 RAT", "2 PIG", "4 COW", "9 ELK"], Merge(rebuilt));
    }

    [Fact]
    public void TheShippedLevelsWereBuiltSinceTheWorkbookWasLastSaved()
    {
        using var game = new GameHarness();
        var book = LevelWorkbook.Open(
            Path.Combine(
                Repository.Find().Content,
                LevelEditorConst.WorkingFolder,
                LevelEditorConst.LevelsNormalExcelPath
            )
        );
        var records = book.Rows.Select(book.Read).DistinctBy(record => record.l).ToList();

        var shipped = ShippedLevel.Load(EGameMode.Normal, records.Select(record => record.l));

        Assert.NotEmpty(records);
        Assert.Equal(records.Select(record => $"{record}"), shipped.Select(level => $"{LevelConfig.Of(level.Data)}"));
    }

    [Theory]
    [InlineData(2, "r-1,0-CAT", "does not lie on the board")]
    [InlineData(2, "r-0,0-CAT|u-0,0-DOG", "overwrites \"CAT\"")]
    [InlineData(2, "r-0,0-cat", "capital letters")]
    [InlineData(2, null, "no words")]
    [InlineData(null, "r-0,0-CAT", "no level id")]
    public void AnEditedRowThatCannotBePlayedStopsTheBuild(int? id, string? words, string problem)
    {
        Spreadsheets.WriteLevels(Normal, [1, 3, 3, 0, "Fine", "r-0,0-OWL"], [id, 3, 3, 0, "Broken", words]);

        string error = Assert.Throws<WorkbookException>(() => Merge()).Message;

        Assert.Contains("LevelsNormal.xlsx: cell F5", error);
        Assert.Contains(problem, error);
    }

    [Fact]
    public void SharedTextsAreReadAndAWriteKeepsFormatsAndDropsTheListOfFormulas()
    {
        const string main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
        const string kinds = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
        LevelWorkbook.OpenOrNew(Normal).Save();
        PutPart("xl/calcChain.xml", "<calcChain/>");
        PutPart("xl/texts.xml", $"""<sst xmlns="{main}"><si><r><t>Red </t></r><r><t>Fox</t></r></si></sst>""");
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
        Assert.Contains("""<c s="7" r="A4"><v>6</v></c>""", xml.ReadToEnd());
        Assert.Null(archive.GetEntry("xl/calcChain.xml"));
    }

    [Fact]
    public void AFullDiskLeavesTheOldWorkbookWholeAndADamagedOneIsNeverReplaced()
    {
        Merge(Level(1, "CAT"));
        var before = File.ReadAllBytes(Normal);
        Assert.Throws<WorkbookException>(() => Workbook.Open(Normal).Save(new FullDisk()));
        Assert.Equal(before, File.ReadAllBytes(Normal));

        File.WriteAllBytes(Normal, before[..100]);
        Assert.Throws<WorkbookException>(() => Merge(Level(1, "CAT")));
        Assert.Equal(before[..100], File.ReadAllBytes(Normal));
    }

    static LevelData Level(int id, string word) =>
        new LevelConfig
        {
            l = id,
            s = "3x3",
            w = $"r-0,0-{word}",
        }.ParseToLevelData();

    List<string> Merge(params LevelData[] built) =>
        [
            .. EditedLevels
                .Merge(new SourceFolder(m_Folder.FullName), built)
                .Select(level => $"{level.LevelId} {level.Words[0].Word}")
                .Order(),
        ];

    void PutPart(string part, string xml)
    {
        using var archive = ZipFile.Open(Normal, ZipArchiveMode.Update);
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
