using System.Text;

namespace Quillon.Desktop.Storage;

/// <summary>
/// A file of lines that stays small: when it is full it becomes "name.old.ext", replacing the one before,
/// and begins again. Any thread may append, and every line goes straight to the system.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = RollingFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1 << 20;

    readonly Lock mLock = new();

    public string FilePath => path;

    public string OldFilePath { get; } = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <summary>False when the line could not be written; the next one is tried afresh.</summary>
    public bool TryAppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (mLock)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + bytes.Length > maxBytes)
                    File.Move(path, OldFilePath, overwrite: true);
                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
