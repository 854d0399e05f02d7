namespace Quillon.Engine.Tweening;

/// <summary>
/// How lively idle decoration is: full while the player is about, winding down to a stop once they have left the
/// game alone for a while, and back up at their next move, so that a screen nobody touches comes to rest.
/// </summary>
public struct Lull
{
    /// <summary>How long the player may be away before decoration winds down.</summary>
    public const float AwaySeconds = 8;

    /// <summary>Long enough for a turn to slow down and a swing to settle, without a jolt either way.</summary>
    const float EaseSeconds = 1.6f;

    double mWokenAt;
    float mPace;

    /// <summary>Whether the player was away at the last step.</summary>
    public bool IsAway { get; private set; }

    /// <summary>Starts lively, as when its item is shown.</summary>
    public void Wake() => (mWokenAt, mPace) = (Time.UnscaledElapsed, 1);

    /// <summary>Moves on by one frame. Returns the speed at which the decoration plays, from 0 (still) to 1.</summary>
    public float Step()
    {
        var sinceActive = Time.UnscaledElapsed - Math.Max(mWokenAt, Application.Current.Input.LastActivity);
        IsAway = sinceActive >= AwaySeconds;
        var goal = IsAway ? 0 : 1;
        var change = Time.UnscaledDeltaTime / EaseSeconds;
        mPace = goal > mPace ? Math.Min(goal, mPace + change) : Math.Max(goal, mPace - change);
        return mPace * mPace * (3 - 2 * mPace);
    }
}
