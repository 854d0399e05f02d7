/*
 * Holds jobs by id and polls the active ones. Queued additions enter the dictionary before the
 * loop and queued removals leave after it, which keeps the dictionary unchanged while callbacks
 * add or end jobs.
 */
namespace Quillon.Framework.Actions.Processors;

/// <summary>The jobs of one run. Additions and removals are queued, so callbacks may make them during a poll.</summary>
sealed class ProcessorTable
{
    readonly Queue<AsyncProcessor> addProcessors = new();
    readonly Queue<uint> removeIndexes = new();
    readonly Dictionary<uint, AsyncProcessor> Processors = [];
    readonly HashSet<uint> banId = [];
    uint index;

    public uint AddProcessor(AsyncProcessor processor)
    {
        addProcessors.Enqueue(processor);
        // The counter is raised first, so ids begin at 1.
        return processor.m_id = ++index;
    }

    public AsyncProcessor? Find(uint id) => Processors.GetValueOrDefault(id);

    public void Cancel(uint id)
    {
        // Find does not see a job that is still queued for addition. The banned id makes the next
        // poll drop it instead of adding it.
        banId.Add(id);
        Find(id)?.Remove();
    }

    public void QueueRemoval(uint id)
    {
        if (Processors.ContainsKey(id))
            removeIndexes.Enqueue(id);
    }

    public void Clear()
    {
        index = 0;
        addProcessors.Clear();
        removeIndexes.Clear();
        Processors.Clear();
        banId.Clear();
    }

    public void Poll(int errorCountLimit)
    {
        while (addProcessors.TryDequeue(out var added))
        {
            if (!banId.Contains(added.m_id))
                Processors.Add(added.m_id, added);
        }

        foreach (var processor in Processors.Values)
        {
            if (processor.IsActive)
                processor.Poll();
            // With a limit of 3, the fourth error drops the job. The poll then stops, and both the
            // jobs not yet reached and the queued removals wait for the next one.
            if (processor.errorCount > errorCountLimit)
            {
                Processors.Remove(processor.m_id);
                return;
            }
        }

        while (removeIndexes.TryDequeue(out var id))
            Processors.Remove(id);
    }
}
