using System.Text;

namespace Quillon.Framework.Util;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public const string DraftSuffix = ".new";

    public static void WriteAllText(string path, string text)
    {
        var draft = path + DraftSuffix;
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}
