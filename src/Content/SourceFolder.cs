using System.Text;
using System.Text.Unicode;

namespace Quillon.Content;

/// <summary>
/// Reads the line-based source files under one folder, which must be UTF-8. Paths are relative to it, with forward
/// slashes.
/// </summary>
public sealed class SourceFolder(string root)
{
    static readonly UTF8Encoding s_Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The trimmed lines of a file, less blank ones and comments, which begin with "#".</summary>
    public IReadOnlyList<SourceLine> Lines(string path) =>
        [.. LinesWithComments(path).Where(line => !line.Text.StartsWith('#'))];

    /// <summary>The trimmed lines of a file in which "#" has a meaning of its own, less blank ones.</summary>
    public IEnumerable<SourceLine> LinesWithComments(string path)
    {
        var file = Locate(path);
        return LinesOf(Decode(file))
            .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0);
    }

    /// <summary>Where a file or a folder lies, or would lie.</summary>
    public string PathOf(string path) => Path.Combine(root, path);

    public string Text(string path) => Decode(Locate(path));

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

    /// <summary>The text of a file, which is refused at the first line that is not UTF-8.</summary>
    static string Decode(string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        if (bytes.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            return s_Strict.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new SourceLine(file, FirstLineNotUtf8(bytes), "").Error("the line is not UTF-8 text");
        }
    }

    static int FirstLineNotUtf8(ReadOnlySpan<byte> bytes)
    {
        for (int number = 1; ; number++)
        {
            int end = bytes.IndexOf((byte)'\n');
            var line = end < 0 ? bytes : bytes[..end];
            if (!Utf8.IsValid(line) || end < 0)
                return number;
            bytes = bytes[(end + 1)..];
        }
    }

    /// <summary>Splits a text at line feeds, carriage returns or both, as a reader of lines does.</summary>
    static IEnumerable<string> LinesOf(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
