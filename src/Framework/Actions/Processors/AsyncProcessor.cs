/*
 * Gives deferred jobs a common life cycle. Poll runs the subclass's Process, which usually hands
 * its verdict to FireIf: a due job calls its main callback and ends, any other calls its per-frame
 * callback and waits. Exceptions are logged and counted here, so they do not reach the loop that
 * polls the jobs.
 */
namespace Quillon.Framework.Actions.Processors;

/// <summary>One deferred job. It fires at most once and then lets go of its callbacks.</summary>
abstract class AsyncProcessor(Action? action, Action? perFrame)
{
    IDelegateAction m_action = ActionManager.GetAction(action);
    IDelegateAction m_perFrame = ActionManager.GetAction(perFrame);

    public uint m_id { get; set; }
    public bool IsActive { get; private set; } = true;
    public int errorCount { get; private set; }

    public void Poll()
    {
        try
        {
            Process();
        }
        catch (Exception error)
        {
            // A job whose per-frame callback threw stays active and is polled again, while one
            // whose main callback threw has already been removed.
            Report(error);
        }
    }

    public virtual void Remove()
    {
        // The table skips inactive jobs, so this one is not polled again while its entry awaits
        // removal.
        IsActive = false;
        m_action.Release();
        m_perFrame.Release();
        AsyncProcessorManager.PassiveRemove(m_id);
    }

    protected abstract void Process();

    protected void FireIf(bool isDue)
    {
        if (isDue)
            CallAction(m_action);
        else
            m_perFrame.Invoke();
    }

    /// <summary>Ends the job with a callback. It ends even if the callback throws.</summary>
    protected void CallAction(IDelegateAction callback)
    {
        try
        {
            callback.Invoke();
        }
        finally
        {
            Remove();
        }
    }

    protected void SetCallbacks(Action? action, Action? perFrame)
    {
        m_action.Release();
        m_perFrame.Release();
        m_action = ActionManager.GetAction(action);
        m_perFrame = ActionManager.GetAction(perFrame);
    }

    protected void Report(Exception error)
    {
        errorCount++;
        Log.Exception(error);
    }
}
