namespace Quillon.Content;

/// <summary>Reads the line-based source files under one folder. Paths are relative to it, with forward slashes.</summary>
public sealed class SourceFolder(string root)
{
    /// <summary>The trimmed lines of a file, less blank ones and comments, which begin with "#".</summary>
    public IReadOnlyList<SourceLine> Lines(string path)
    {
        var file = Path.Combine(root, path);
        if (!File.Exists(file))
            throw new ContentException($"{file}: the file is missing");

        return
        [
            .. File.ReadLines(file)
                .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
                .Where(line => line.Text.Length > 0 && !line.Text.StartsWith('#')),
        ];
    }

    /// <summary>The paths of a sub-folder's files, in the same order on every machine.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*.txt") =>
        [
            .. Directory
                .EnumerateFiles(Path.Combine(root, folder), pattern)
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal),
        ];
}
