namespace Quillon.Content;

/// <summary>Reads the line-based source files under one folder. Paths are relative to it, with forward slashes.</summary>
public sealed class SourceFolder(string root)
{
    /// <summary>The trimmed lines of a file, less blank ones and comments, which begin with "#".</summary>
    public IReadOnlyList<SourceLine> Lines(string path) =>
        [.. LinesWithComments(path).Where(line => !line.Text.StartsWith('#'))];

    /// <summary>The trimmed lines of a file in which "#" has a meaning of its own, less blank ones.</summary>
    public IEnumerable<SourceLine> LinesWithComments(string path)
    {
        var file = Locate(path);
        return File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0);
    }

    /// <summary>Where a file or a folder lies, or would lie.</summary>
    public string PathOf(string path) => Path.Combine(root, path);

    public string Text(string path) => File.ReadAllText(Locate(path));

    /// <summary>The paths of a sub-folder's files, in the same order on every machine.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*.txt") =>
        [
            .. Directory
                .EnumerateFiles(PathOf(folder), pattern)
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal),
        ];

    string Locate(string path)
    {
        var file = PathOf(path);
        return File.Exists(file) ? file : throw new ContentException($"{file}: the file is missing");
    }
}
