/*
 * Drives FramePacer with a fake clock, so that waits and work pass at once and the frame times can
 * be checked exactly.
 */
using Microsoft.Extensions.Time.Testing;
using Quillon.Desktop.Hosting;

namespace Quillon.Tests.Desktop;

public sealed class FramePacerTests
{
    readonly FakeTimeProvider mTime = new();

    /// <summary>
    /// Each wait has to shrink by the work and oversleep before it, or 3 ms over sixty frames would
    /// add 180 ms. The 5 ms tolerance leaves room for the last oversleep, which no later wait makes
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(7, 3)]
    public void SixtyFramesTakeASecondWhateverTheWorkAndTheOversleep(int workMs, int oversleepMs)
    {
        var pacer = new FramePacer(mTime);
        var seconds = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            mTime.Advance(TimeSpan.FromMilliseconds(workMs));
            mTime.Advance(pacer.TimeToNextFrame(60) + TimeSpan.FromMilliseconds(oversleepMs));
            seconds += pacer.BeginFrame();
        }

        Assert.Equal(1, seconds, 0.005f);
    }

    [Fact]
    public void AStallIsNotRacedAfterAndAnAbsenceIsNotCounted()
    {
        var pacer = new FramePacer(mTime);
        mTime.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(TimeSpan.Zero, pacer.TimeToNextFrame(50));
        Assert.Equal(2, pacer.BeginFrame());
        // The next wait is a full 1000 / 50 = 20 ms, so the lost two seconds leave no debt of
        // frames.
        Assert.Equal(TimeSpan.FromMilliseconds(20), pacer.TimeToNextFrame(50));

        mTime.Advance(TimeSpan.FromHours(1));
        pacer.Restart();
        Assert.Equal(0, pacer.BeginFrame());
    }
}
