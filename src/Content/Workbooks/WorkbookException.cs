namespace Quillon.Content.Workbooks;

/// <summary>A workbook cannot be read or written. The message names the file, and the cell if one is to blame.</summary>
public sealed class WorkbookException(string file, string problem) : Exception($"{file}: {problem}");
