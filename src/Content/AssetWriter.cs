using System.Text;

namespace Quillon.Content;

/// <summary>
/// Writes assets as the same bytes on every machine (UTF-8 with no mark, line feeds), and leaves alone a file
/// that is already right. Paths are relative to the assets folder.
/// </summary>
public sealed class AssetWriter(string root)
{
    readonly HashSet<string> m_Written = [];

    public int FileCount => m_Written.Count;
    public int ChangedCount { get; private set; }

    public void WriteLines(string path, IEnumerable<string> lines) =>
        WriteText(path, string.Concat(lines.Select(line => line + '\n')));

    public void WriteText(string path, string text) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")));

    public void WriteBytes(string path, byte[] bytes)
    {
        var file = Path.GetFullPath(path, root);
        m_Written.Add(file);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        ChangedCount++;
    }

    /// <summary>Deletes whatever lies under a folder that this writer did not put there.</summary>
    public void RemoveStale(string folder)
    {
        var files = Directory.GetFiles(Path.GetFullPath(folder, root), "*", SearchOption.AllDirectories);
        foreach (var file in files.Except(m_Written))
        {
            File.Delete(file);
            ChangedCount++;
        }
    }
}
