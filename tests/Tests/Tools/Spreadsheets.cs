using MiniExcelLibs;

namespace Quillon.Tests.Tools;

/// <summary>Writes and reads workbooks with a library that shares no code with ours.</summary>
static class Spreadsheets
{
    /// <summary>A level workbook: three header rows, the levels, and a second sheet.</summary>
    public static void WriteLevels(string file, params object?[][] levels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var sheets = new Dictionary<string, object>
        {
            ["Notes"] = Table([
                ["keep me"],
            ]),
            ["Sheet1"] = Table([
                ["one"],
                ["two"],
                ["三"],
                .. levels,
            ]),
        };
        MiniExcel.SaveAs(file, sheets, printHeader: false, overwriteFile: true);
    }

    /// <summary>Each row as its cells joined by ";".</summary>
    public static List<string> Read(string file, string sheet = "Sheet1") =>
        [
            .. MiniExcel
                .Query(file, sheetName: sheet)
                .Cast<IDictionary<string, object?>>()
                .Select(row => string.Join(';', row.Values).TrimEnd(';')),
        ];

    static List<Dictionary<string, object?>> Table(object?[][] rows) =>
        [.. rows.Select(row => Enumerable.Range(0, 6).ToDictionary(i => $"{i}", row.ElementAtOrDefault))];
}
