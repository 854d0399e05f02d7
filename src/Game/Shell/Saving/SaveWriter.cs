using System.Collections.Concurrent;

namespace Quillon.Game.Shell.Saving;

/// <summary>A file's new text, handed from a frame to the writer.</summary>
/// <param name="SetAsideFirst">The file under this name could not be read, and is kept under another before it goes.</param>
public sealed record SaveWrite(string Path, string File, string Text, bool SetAsideFirst, SaveDisk Disk);

/// <summary>A write that the writer could not finish.</summary>
public sealed record SaveFailure(SaveWrite Write, Exception Error);

/// <summary>
/// Writes saved files on a worker, so that a frame pays only for taking the text. Files go to the disk one by one in
/// the order in which they were handed over, each text as it was taken, so that whatever a kill leaves is what a kill
/// at some earlier moment would have left had the frames written the files themselves.
/// </summary>
/// <remarks>
/// Nothing that waits is passed over for a newer text of its file: the game orders its writes so that a kill between
/// two of them repeats a reward and loses none (a reward before its claim, a new day before its date), and two files
/// cannot be reordered without breaking one of those orders.
/// </remarks>
public sealed class SaveWriter
{
    readonly object m_Lock = new();
    readonly ConcurrentQueue<SaveFailure> m_Failures = new();
    readonly Queue<SaveWrite> m_Waiting = [];
    bool m_IsBusy;

    /// <summary>True from a hand-over until its file is on the disk or has failed.</summary>
    public bool IsBusy
    {
        get
        {
            lock (m_Lock)
                return m_IsBusy;
        }
    }

    public void Hand(SaveWrite write)
    {
        lock (m_Lock)
        {
            m_Waiting.Enqueue(write);
            if (m_IsBusy)
                return;
            m_IsBusy = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    /// <summary>Returns once everything handed so far is on the disk or has failed.</summary>
    public void Wait()
    {
        lock (m_Lock)
        {
            while (m_IsBusy)
                Monitor.Wait(m_Lock);
        }
    }

    public bool TryTakeFailure(out SaveFailure failure) => m_Failures.TryDequeue(out failure!);

    void WriteAll()
    {
        while (TakeNext() is { } write)
            WriteOne(write);
    }

    SaveWrite? TakeNext()
    {
        lock (m_Lock)
        {
            if (m_Waiting.TryDequeue(out var write))
                return write;
            m_IsBusy = false;
            Monitor.PulseAll(m_Lock);
            return null;
        }
    }

    void WriteOne(SaveWrite write)
    {
        try
        {
            if (write.SetAsideFirst && System.IO.File.Exists(write.File))
                write.Disk.SetAside(write.File);
            write.Disk.Replace(write.File, write.Text);
        }
        // Reported on the game's thread, which alone may log and plan a retry.
        catch (Exception error)
        {
            m_Failures.Enqueue(new SaveFailure(write, error));
        }
    }
}
