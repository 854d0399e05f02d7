using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

/// <summary>
/// A disk on which chosen steps fail. Steps are counted from 0; a write that fails leaves half its bytes. With a gate,
/// no file is begun before the gate opens, so that what the frames hand over meanwhile waits.
/// </summary>
sealed class FailingDisk(Func<int, bool> fails, ManualResetEventSlim? gate = null) : SaveDisk
{
    // Long enough for any machine; a frame that waits for the writer would otherwise never end.
    static readonly TimeSpan s_LongestHold = TimeSpan.FromSeconds(30);

    public int Steps { get; private set; }

    /// <summary>Set as the first file is begun; with a gate, it waits there.</summary>
    public ManualResetEventSlim Held { get; } = new();

    public List<string> Replaced { get; } = [];

    protected override FileStream Create(string file)
    {
        Held.Set();
        if (gate is not null && !gate.Wait(s_LongestHold))
            throw new TimeoutException("The gate was never opened: something waited for the writer behind it.");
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
