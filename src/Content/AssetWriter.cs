using System.Text;

namespace Quillon.Content;

/// <summary>
/// Writes assets as the same bytes on every machine (UTF-8 with no mark, line feeds), and leaves alone a file
/// that is already right. Paths are relative to the assets folder. What would change is kept in a scratch folder
/// until <see cref="Publish"/>, so that a build that stops halfway leaves the assets as they were.
/// </summary>
public sealed class AssetWriter : IDisposable
{
    readonly string m_Root;
    readonly string m_Scratch;
    readonly HashSet<string> m_Written = [];
    readonly HashSet<string> m_Changed = [];
    readonly HashSet<string> m_Stale = [];

    /// <param name="root">The assets folder.</param>
    /// <param name="scratchParent">Where the scratch folder is made; best on the same disk as the assets.</param>
    public AssetWriter(string root, string? scratchParent = null)
    {
        m_Root = Path.GetFullPath(root);
        string parent = scratchParent ?? Path.GetTempPath();
        m_Scratch = Path.Combine(parent, $"assets-{Path.GetRandomFileName()}");
        Directory.CreateDirectory(m_Scratch);
    }

    public int FileCount => m_Written.Count;
    public int ChangedCount => m_Changed.Count + m_Stale.Count;

    public void WriteLines(string path, IEnumerable<string> lines) =>
        WriteText(path, string.Concat(lines.Select(line => line + '\n')));

    public void WriteText(string path, string text) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")));

    public void WriteBytes(string path, byte[] bytes)
    {
        var file = Path.GetFullPath(path, m_Root);
        m_Written.Add(file);
        m_Stale.Remove(file);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            if (m_Changed.Remove(file))
                File.Delete(ScratchOf(file));
            return;
        }

        var scratch = ScratchOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(scratch)!);
        File.WriteAllBytes(scratch, bytes);
        m_Changed.Add(file);
    }

    /// <summary>Marks for deletion whatever lies under a folder that this writer did not put there.</summary>
    public void RemoveStale(string folder)
    {
        var live = Path.GetFullPath(folder, m_Root);
        if (Directory.Exists(live))
            m_Stale.UnionWith(Directory.GetFiles(live, "*", SearchOption.AllDirectories).Except(m_Written));
    }

    /// <summary>Puts what was written in place in the assets folder, and deletes what was found stale.</summary>
    public void Publish()
    {
        foreach (var file in m_Changed)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Move(ScratchOf(file), file, overwrite: true);
        }
        foreach (var file in m_Stale)
            File.Delete(file);
        m_Changed.Clear();
        m_Stale.Clear();
    }

    public void Dispose()
    {
        if (Directory.Exists(m_Scratch))
            Directory.Delete(m_Scratch, recursive: true);
    }

    string ScratchOf(string file) => Path.Combine(m_Scratch, Path.GetRelativePath(m_Root, file));
}
