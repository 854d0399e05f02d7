using System.Text;

namespace Quillon.Game.Shell.Saving;

/// <summary>
/// Keeps records as JSON files in the data folder. A save takes the text in its frame, and the <see cref="Writer"/>
/// puts it on the disk. Trouble with a file is logged and never stops the game.
/// </summary>
public sealed class DataSaveManager : Singleton<DataSaveManager>
{
    const int ReadAttempts = 4;
    const int MostDamageLogged = 10;

    static readonly TimeSpan s_FirstReadPause = TimeSpan.FromMilliseconds(20);

    readonly Dictionary<string, string> m_WrittenTexts = [];

    // Reused, because most saves only find out that a file, which may be large, has not changed.
    readonly StringBuilder m_Draft = new();

    // Files that could not be read and still lie under their own names, where a save would destroy them.
    readonly HashSet<string> m_Unreadable = [];

    OrderedDictionary<string, object?>? m_Batch;

    DataSaveManager() => Writer = new SaveWriter(() => Disk);

    public SaveDisk Disk { get; set; } = new();

    public SaveWriter Writer { get; }

    /// <summary>A file, or a value in one, could not be read and was set aside since the game started.</summary>
    public bool HasSetAside { get; private set; }

    /// <summary>
    /// A file could not be read at all. Nothing is written for the rest of the run, since the files must agree and
    /// that one still holds what the player has.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>
    /// Hands a record's text to the writer unless the file already holds it, or will. After a failure the old file is
    /// still whole, and the text is written again.
    /// </summary>
    public void Save<T>(string path, T obj)
    {
        if (m_Batch is not null)
        {
            m_Batch[path] = obj;
            return;
        }
        if (IsHeld)
            return;

        Checkpoint.BeforeWriting(path);

        var file = InDataFolder(path);
        SaveJson.Write(m_Draft.Clear(), obj);
        if (m_WrittenTexts.TryGetValue(file, out var written) && m_Draft.Equals(written.AsSpan()) && File.Exists(file))
            return;

        try
        {
            KeepIfUnreadable(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"Could not save {path}: {error.Message}");
            Checkpoint.RetrySoon();
            return;
        }

        var text = m_Draft.ToString();
        Disk.Handing(file);
        Writer.Hand(file, text, leads: Checkpoint.GoesFirst(path));
        m_WrittenTexts[file] = text;
    }

    /// <summary>Returns once every text handed over is on the disk, or a file has failed again, which is then logged.</summary>
    public void Flush()
    {
        Writer.Resume();
        Writer.Flush();
        ReportFailures();
    }

    /// <summary>Logs what the writer could not write, and plans another try. Costs nothing when all went well.</summary>
    public void ReportFailures()
    {
        while (Writer.TryTakeFailure(out var failure))
        {
            if (IsDiskError(failure.Error))
                Log.Error($"Could not save {Path.GetFileName(failure.File)}: {failure.Error.Message}");
            else
                Log.Exception(failure.Error);
            Checkpoint.RetrySoon();
        }
    }

    /// <summary>Makes several changes that each save, and hands every file over once, before it returns.</summary>
    public void Batch(Action changes)
    {
        var outer = m_Batch;
        var batch = m_Batch = [];
        try
        {
            changes();
        }
        finally
        {
            m_Batch = outer;
            foreach (var (path, record) in batch)
                Save(path, record);
        }
    }

    public T Load<T>(string path, T defaultValue)
        where T : class => Load<T>(path) ?? defaultValue;

    /// <summary>
    /// The record in a file, or null. A file that holds no record is kept under another name; a value that does not
    /// fit takes its default, and a copy of the file as it was is kept.
    /// </summary>
    public T? Load<T>(string path)
        where T : class
    {
        SaveJson.Prepare(typeof(T));
        var file = InDataFolder(path);
        m_WrittenTexts.Remove(file);
        if (ReadFile(file) is not { } bytes)
            return null;
        try
        {
            var text = Decode(bytes);
            if (text.Length == 0)
                return null;
            if (SaveJson.Read<T>(text, out var damage) is { } record)
            {
                if (damage.Count > 0)
                    KeepDamaged(file, bytes, damage);
                return record;
            }
        }
        catch (Exception error)
        {
            // Damaged text makes the parser throw more kinds of exception than its own.
            Log.Warning(error.Message);
        }

        SetAside(file);
        return null;
    }

    /// <summary>A look at a record before it is loaded, or null. Unlike a load it changes nothing, whatever the file holds.</summary>
    public T? Peek<T>(string path)
        where T : class
    {
        var file = InDataFolder(path);
        if (!File.Exists(file))
            return null;
        try
        {
            return SaveJson.Read<T>(Decode(Disk.Read(file)));
        }
        // The load that follows says what is wrong with the file, and deals with it.
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The bytes of a file, or null when there is none or it cannot be read. Something else may hold a file for a
    /// moment, such as a virus scanner, or a network folder may not answer at once: that is no damage, and is
    /// tried again. Files are read as the game starts, before its first frame, so the short waits stall no play.
    /// </summary>
    byte[]? ReadFile(string file)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Disk.Read(file);
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                Log.Warning(error.Message);
                return null;
            }
            catch (Exception error) when (IsDiskError(error) && attempt < ReadAttempts)
            {
                Disk.Pause(s_FirstReadPause * (1 << (attempt - 1)));
            }
            catch (Exception error) when (IsDiskError(error))
            {
                Log.Error($"Could not read {Path.GetFileName(file)}: {error.Message}");
                IsHeld = true;
                return null;
            }
        }
    }

    void KeepDamaged(string file, byte[] bytes, IReadOnlyList<string> damage)
    {
        var name = Path.GetFileName(file);
        foreach (var value in damage.Take(MostDamageLogged))
            Log.Warning($"{name}, {value}");
        if (damage.Count > MostDamageLogged)
            Log.Warning($"{name}: {damage.Count - MostDamageLogged} more values could not be read.");
        HasSetAside = true;
        try
        {
            Disk.KeepCopy(file, bytes);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"Could not keep a copy of {name}: {error.Message}");
        }
    }

    // A byte-order mark of UTF-8 or UTF-16 is honoured, and taken off.
    static string Decode(byte[] bytes) =>
        new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd();

    void SetAside(string file)
    {
        if (!File.Exists(file))
            return;

        HasSetAside = true;
        m_Unreadable.Add(file);
        try
        {
            KeepIfUnreadable(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"Could not set aside {Path.GetFileName(file)}: {error.Message}");
        }
    }

    void KeepIfUnreadable(string file)
    {
        if (m_Unreadable.Contains(file) && File.Exists(file))
            Disk.SetAside(file);
        m_Unreadable.Remove(file);
    }

    static string InDataFolder(string path) => Path.Join(Application.Current.DataFolder, path);

    static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
