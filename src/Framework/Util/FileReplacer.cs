using System.Text;

namespace Quillon.Framework.Util;

/// <summary>Replaces files so that a crash or a full disk leaves either the old text or the new. A test can fail any step.</summary>
public class FileReplacer
{
    public const string DraftSuffix = ".new";

    public void Replace(string file, string text) => Replace(file, Encoding.UTF8.GetBytes(text));

    public void Replace(string file, byte[] bytes)
    {
        var draft = file + DraftSuffix;
        using (var stream = Create(draft))
        {
            Write(stream, bytes);
            Flush(stream);
        }
        Move(draft, file);
    }

    protected virtual FileStream Create(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    protected virtual void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
