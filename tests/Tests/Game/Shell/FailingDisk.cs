using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

/// <summary>A disk on which chosen steps fail. Steps are counted from 0; a write that fails leaves half its bytes.</summary>
sealed class FailingDisk(Func<int, bool> fails) : SaveDisk
{
    public int Steps { get; private set; }

    public List<string> Replaced { get; } = [];

    protected override FileStream Create(string file)
    {
        Step();
        return base.Create(file);
    }

    protected override void Write(FileStream stream, byte[] bytes)
    {
        base.Write(stream, bytes[..(bytes.Length / 2)]);
        Step();
        base.Write(stream, bytes[(bytes.Length / 2)..]);
    }

    protected override void Flush(FileStream stream)
    {
        Step();
        base.Flush(stream);
    }

    protected override void Move(string from, string to)
    {
        Step();
        base.Move(from, to);
        Replaced.Add(Path.GetFileName(to));
    }

    void Step()
    {
        if (fails(Steps++))
            throw new IOException("The disk is full.");
    }
}

/// <summary>A disk that runs out of room and has it again. While it is full, a file can be made, but not a byte written to it.</summary>
sealed class FillingDisk : SaveDisk
{
    public bool IsFull { get; set; }

    protected override void Write(FileStream stream, byte[] bytes)
    {
        if (IsFull)
            throw new IOException("No space left on device.");
        base.Write(stream, bytes);
    }
}
