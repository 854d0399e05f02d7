using System.Text;

namespace Quillon.Framework.Util;

/// <summary>Replaces files so that a crash or a full disk leaves either the old text or the new. A test can fail any step.</summary>
public class FileReplacer
{
    public const string DraftSuffix = ".new";

    public void Replace(string file, string text) => Replace(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a draft beside the file and puts it in the file's place. A draft that fails is not left behind.</summary>
    public void Replace(string file, byte[] bytes)
    {
        var draft = file + DraftSuffix;
        try
        {
            using (var stream = Create(draft))
            {
                Write(stream, bytes);
                Flush(stream);
            }
            Move(draft, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Discard(draft);
            throw;
        }
    }

    protected virtual FileStream Create(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    protected virtual void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    // Deleting needs no free space, so this works on the full disk that made the draft fail.
    static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {Path.GetFileName(draft)}: {error.Message}");
        }
    }
}
