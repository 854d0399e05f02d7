namespace Quillon.Game.Shell.Saving;

/// <summary>What the save store does to files: reads them, replaces them safely, and keeps damaged ones.</summary>
public class SaveDisk : FileReplacer
{
    public virtual byte[] Read(string file) => File.ReadAllBytes(file);

    /// <summary>Waits a moment before a file that something else holds is read again.</summary>
    public virtual void Pause(TimeSpan time) => Thread.Sleep(time);

    /// <summary>Told in the game's flow as a file's new text is handed to the writer, before any of it is written.</summary>
    public virtual void Handing(string file) { }

    /// <summary>Renames a file to the first free name of the form "name.unreadable-1". This needs no free space.</summary>
    public void SetAside(string file) => Move(file, FirstFree(file, "unreadable"));

    /// <summary>Writes the bytes of a file as they were read to the first free name of the form "name.damaged-1".</summary>
    public void KeepCopy(string file, byte[] bytes) => Replace(FirstFree(file, "damaged"), bytes);

    static string FirstFree(string file, string kind) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.{kind}-{n}").First(name => !Path.Exists(name));
}
