namespace Quillon.Engine.Tweening;

/// <summary>Named animation states, of which one plays at a time. A state sets its first pose and returns its tween.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween>> mStates = [];
    Tween? mPlaying;
    Lull mLull;
    float mLullSpeed = 1;

    /// <summary>Plays whenever the animator is switched on.</summary>
    public string? DefaultState { get; init; }

    public string? CurrentState { get; private set; }

    /// <summary>Whether it plays idle decoration, which winds down while the player is away (<see cref="Lull"/>).</summary>
    public bool Lulls
    {
        get;
        set
        {
            field = value;
            if (!value)
                ApplySpeed(mLullSpeed = 1);
        }
    }

    /// <summary>
    /// For a lulled animation that pauses in a pose of rest, such as a wiggle between swings: it stops there at once when
    /// the player is away, and goes on at once when they are back, instead of slowing down in the middle of a movement.
    /// </summary>
    public Func<bool>? IsResting { get; init; }

    /// <summary>How fast the states play; 0 holds the pose.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            ApplySpeed(mLullSpeed);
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
        ApplySpeed(mLullSpeed);
    }

    public void Stop()
    {
        mPlaying?.Kill();
        CurrentState = null;
    }

    protected override void OnEnable()
    {
        mLull.Wake();
        mLullSpeed = 1;
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void Update()
    {
        if (!Lulls || mPlaying is not { IsActive: true })
            return;
        var speed = mLull.Step();
        if (IsResting is { } isResting)
            speed = mLull.IsAway && (mLullSpeed == 0 || isResting()) ? 0 : 1;
        if (speed != mLullSpeed)
            ApplySpeed(mLullSpeed = speed);
    }

    protected override void OnDisable() => Stop();

    void ApplySpeed(float lullSpeed) => mPlaying?.Speed = Speed * lullSpeed;
}
