using System.Collections.Concurrent;

namespace Quillon.Game.Shell.Saving;

/// <summary>When the writer puts what it is handed on the disk.</summary>
public enum WriterPace
{
    /// <summary>On a worker, as soon as it is handed something: the game's own pace.</summary>
    Worker,

    /// <summary>At once, in the flow that hands it over, as though the frame wrote the file itself.</summary>
    AtOnce,

    /// <summary>Only when it is flushed, so that a test can see what a kill before that would leave.</summary>
    Held,
}

/// <summary>A file that the writer could not write. It stays with the writer, to be written again.</summary>
public sealed record SaveFailure(string File, Exception Error);

/// <summary>
/// Puts the save files that frames hand over on the disk, one at a time, in the order they were handed, so that a frame
/// pays only for taking their text. Whatever a kill leaves is what a kill at some earlier moment would have left.
/// </summary>
/// <remarks>
/// What waits is kept in groups. A file handed again while its group waits takes its newer text in the same place,
/// and the player's file goes first in its group, so a group lands as the last frame that added to it would have
/// written it: the pay of a reward before its claim. A closed group takes nothing more: it must land whole before
/// what follows it begins, as what a purchase bought must before what it cost. After a failure nothing more is
/// written until <see cref="Resume"/>, so that nothing can land without what was handed before it.
/// </remarks>
public sealed class SaveWriter(Func<SaveDisk> disk)
{
    readonly object m_Lock = new();
    readonly List<Group> m_Waiting = [];
    readonly ConcurrentQueue<SaveFailure> m_Failures = new();

    // The group that is being written; after a failure, what is left of it.
    Group? m_UnderWay;
    bool m_IsWriting;
    bool m_IsStopped;
    long m_LastGroup;
    long m_LastLanded;

    public WriterPace Pace { get; set; } = WriterPace.Worker;

    /// <summary>Something handed over is not on the disk yet, because it is being written, waits, or failed.</summary>
    public bool IsBehind
    {
        get
        {
            lock (m_Lock)
                return m_UnderWay is not null || m_Waiting.Count > 0;
        }
    }

    /// <summary>Nothing is written until <see cref="Resume"/>, since a file failed.</summary>
    public bool IsStopped
    {
        get
        {
            lock (m_Lock)
                return m_IsStopped;
        }
    }

    /// <summary>The number of the group that the last file handed over joined. Groups are numbered from 1 upward.</summary>
    public long LastGroup
    {
        get
        {
            lock (m_Lock)
                return m_LastGroup;
        }
    }

    /// <summary>Every file of the group, and of the groups before it, is on the disk.</summary>
    public bool HasLanded(long group)
    {
        lock (m_Lock)
            return m_LastLanded >= group;
    }

    /// <param name="leads">The file goes before the others of its group.</param>
    public void Hand(string file, string text, bool leads)
    {
        lock (m_Lock)
        {
            if (m_Waiting is not [.., { IsClosed: false } group])
                m_Waiting.Add(group = new Group(++m_LastGroup));
            group.Put(file, text, leads);
        }
        WriteIfIdle();
    }

    /// <summary>Nothing handed from now on joins what waits already, so that lands whole first.</summary>
    public void Close()
    {
        lock (m_Lock)
        {
            if (m_Waiting is [.., var group])
                group.IsClosed = true;
        }
    }

    /// <summary>Goes on after a failure, with the file that failed.</summary>
    public void Resume()
    {
        lock (m_Lock)
            m_IsStopped = false;
        WriteIfIdle();
    }

    /// <summary>
    /// Returns once everything handed over is on the disk, or a file has failed. What a worker has not begun, or a
    /// held writer, is written in the calling flow; a held one writes at most as many files as it is allowed.
    /// </summary>
    public void Flush(int mostFiles = int.MaxValue)
    {
        lock (m_Lock)
        {
            while (m_IsWriting)
                Monitor.Wait(m_Lock);
            m_IsWriting = true;
        }
        WriteAll(mostFiles);
    }

    public bool TryTakeFailure(out SaveFailure failure) => m_Failures.TryDequeue(out failure!);

    void WriteIfIdle()
    {
        lock (m_Lock)
        {
            if (m_IsWriting || m_IsStopped || Pace == WriterPace.Held || !HasWork())
                return;
            m_IsWriting = true;
        }
        if (Pace == WriterPace.Worker)
            ThreadPool.QueueUserWorkItem(static writer => writer.WriteAll(int.MaxValue), this, preferLocal: false);
        else
            WriteAll(int.MaxValue);
    }

    void WriteAll(int mostFiles)
    {
        for (var written = 0; TakeNext(written < mostFiles) is var (file, text); written++)
        {
            try
            {
                disk().Replace(file, text);
                lock (m_Lock)
                    m_UnderWay!.Done();
            }
            catch (Exception error)
            {
                m_Failures.Enqueue(new SaveFailure(file, error));
                lock (m_Lock)
                    m_IsStopped = true;
            }
        }
    }

    // Null once the writer stops, which it tells any flow that waits for it.
    (string File, string Text)? TakeNext(bool mayGoOn)
    {
        lock (m_Lock)
        {
            if (m_UnderWay is { IsEmpty: true })
            {
                m_LastLanded = m_UnderWay.Number;
                m_UnderWay = null;
            }
            if (mayGoOn && !m_IsStopped && (m_UnderWay ??= TakeWaiting()) is { } group)
                return group.Next;
            m_IsWriting = false;
            Monitor.PulseAll(m_Lock);
            return null;
        }
    }

    Group? TakeWaiting()
    {
        if (m_Waiting is not [var group, ..])
            return null;
        m_Waiting.RemoveAt(0);
        group.IsClosed = true;
        return group;
    }

    bool HasWork() => m_UnderWay is not null || m_Waiting.Count > 0;

    sealed class Group(long number)
    {
        readonly List<(string File, string Text)> m_Files = [];

        public long Number => number;

        public bool IsClosed { get; set; }

        public bool IsEmpty => m_Files.Count == 0;

        public (string File, string Text) Next => m_Files[0];

        public void Put(string file, string text, bool leads)
        {
            var index = m_Files.FindIndex(entry => entry.File == file);
            if (index >= 0)
                m_Files[index] = (file, text);
            else
                m_Files.Insert(leads ? 0 : m_Files.Count, (file, text));
        }

        public void Done() => m_Files.RemoveAt(0);
    }
}
