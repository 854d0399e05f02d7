namespace Quillon.Framework.Actions;

/// <summary>How far an action has come.</summary>
public enum ActionStatus
{
    NotStart,
    Started,
    Finished,
}

/// <summary>
/// A small timed behaviour, stepped once a frame. Actions are pooled: build one, start it, and keep the
/// <see cref="ActionHandle"/> that the start returns, never the action itself.
/// </summary>
public interface IAction
{
    /// <summary>Names the object's current life; it changes each time the pool hands the object out.</summary>
    ulong ActionID { get; set; }
    ActionStatus Status { get; set; }
    bool Deinited { get; set; }
    bool Paused { get; set; }

    void OnStart();
    void OnExecute(float dt);
    void OnFinish();

    /// <summary>Makes the action run again from its beginning.</summary>
    void Reset();

    /// <summary>Ends the action without further callbacks and sends it back to its pool.</summary>
    void Deinit();
}

/// <summary>An action made of other actions, which it owns.</summary>
public interface ISequence : IAction
{
    ISequence Append(IAction action);
}

/// <summary>Runs its members side by side.</summary>
public interface IParallel : ISequence;

/// <summary>Runs its steps over and over.</summary>
public interface IRepeat : ISequence;
