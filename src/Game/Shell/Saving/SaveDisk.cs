namespace Quillon.Game.Shell.Saving;

/// <summary>What the save store does to files: replaces them safely, and keeps unreadable ones.</summary>
public class SaveDisk : FileReplacer
{
    /// <summary>Told in the game's flow as a file's new text is handed to the writer, before any of it is written.</summary>
    public virtual void Handing(string file) { }

    /// <summary>Renames a file to the first free name of the form "name.unreadable-1". This needs no free space.</summary>
    public void SetAside(string file) =>
        Move(
            file,
            Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name))
        );
}
