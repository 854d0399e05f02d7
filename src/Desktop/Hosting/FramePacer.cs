namespace Quillon.Desktop.Hosting;

/// <summary>Keeps frames to a steady beat of their own, whatever the monitor's.</summary>
public sealed class FramePacer(TimeProvider time)
{
    readonly long mOrigin = time.GetTimestamp();
    TimeSpan mLastFrame;
    TimeSpan mDue;

    TimeSpan Now => time.GetElapsedTime(mOrigin);

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => mLastFrame = mDue = Now;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        (var previous, mLastFrame) = (mLastFrame, Now);
        return (float)(mLastFrame - previous).TotalSeconds;
    }

    /// <summary>A sleep that ran over is made up for; a slow frame is not, or the next ones would race.</summary>
    public TimeSpan TimeToNextFrame(int frameRate)
    {
        var now = Now;
        mDue += TimeSpan.FromSeconds(1.0 / frameRate);
        if (mDue < now)
            mDue = now;
        return mDue - now;
    }
}
