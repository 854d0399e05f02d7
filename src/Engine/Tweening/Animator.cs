namespace Quillon.Engine.Tweening;

/// <summary>Named animation states, of which one plays at a time. A state sets its first pose and returns its tween.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween>> mStates = [];
    Tween? mPlaying;

    /// <summary>Plays whenever the animator is switched on.</summary>
    public string? DefaultState { get; init; }

    public string? CurrentState { get; private set; }

    /// <summary>How fast the states play; 0 holds the pose.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            mPlaying?.Speed = value;
        }
    } = 1;

    public Func<Tween> this[string state]
    {
        get => mStates[state];
        set => mStates[state] = value;
    }

    public void Play(string state)
    {
        Stop();
        CurrentState = state;
        mPlaying = mStates[state]();
        mPlaying.Speed = Speed;
    }

    public void Stop()
    {
        mPlaying?.Kill();
        CurrentState = null;
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnDisable() => Stop();
}
