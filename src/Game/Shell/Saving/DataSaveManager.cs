using System.Text;

namespace Quillon.Game.Shell.Saving;

/// <summary>
/// Keeps records as JSON files in the data folder. A save takes the text in its frame, and the <see cref="Writer"/>
/// puts it on the disk. Trouble with a file is logged and never stops the game.
/// </summary>
public sealed class DataSaveManager : Singleton<DataSaveManager>
{
    readonly Dictionary<string, string> m_WrittenTexts = [];

    // Reused, because most saves only find out that a file, which may be large, has not changed.
    readonly StringBuilder m_Draft = new();

    // Files that could not be read and still lie under their own names, where a save would destroy them.
    readonly HashSet<string> m_Unreadable = [];

    OrderedDictionary<string, object?>? m_Batch;

    DataSaveManager() => Writer = new SaveWriter(() => Disk);

    public SaveDisk Disk { get; set; } = new();

    public SaveWriter Writer { get; }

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

    /// <summary>Makes several changes that each save, and writes every file once, before it returns.</summary>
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

    /// <summary>The record in a file, or null. A file that holds no record is kept under another name.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        SaveJson.Prepare(typeof(T));
        var file = InDataFolder(path);
        m_WrittenTexts.Remove(file);
        try
        {
            var text = File.ReadAllText(file);
            if (text.Length == 0)
                return null;
            if (SaveJson.Read<T>(text) is { } record)
                return record;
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
            return SaveJson.Read<T>(File.ReadAllText(file));
        }
        // The load that follows says what is wrong with the file, and deals with it.
        catch (Exception)
        {
            return null;
        }
    }

    void SetAside(string file)
    {
        if (!File.Exists(file))
            return;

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
