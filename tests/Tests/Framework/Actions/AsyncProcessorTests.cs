/*
 * Checks the static job scheduler against a headless app, whose frames and clock advance when a
 * test calls Step or Run. Jobs are queued first and append words to the inherited Trace as they
 * fire. AssertTrace compares those words in order and clears them, so the next check sees just
 * what came after. The ids returned by the Add methods cancel, restart or look up a job.
 */
using static Quillon.Framework.Actions.AsyncProcessorManager;

namespace Quillon.Tests.Framework.Actions;

public sealed class AsyncProcessorTests : FrameworkTest
{
    [Fact]
    public void GameTimeJobsWaitWhileRealTimeJobsGoOn()
    {
        // The float overload counts seconds and the int overload milliseconds, so both jobs are
        // due after half a second, but by different clocks.
        AddTimeProcessor(0.5f, Note("game"));
        AddTimeProcessor(500, Note("real"), useRealTime: true);
        // The condition never holds, and the limit still runs out at 0.7 s while the time scale is
        // zero.
        AddCondiProcessor(() => false, Note("true"), timeLimit: 0.7f, Note("limit"));
        Time.TimeScale = 0;
        App.Run(0.45f);
        AssertTrace("");
        App.Run(1);
        AssertTrace("real limit");

        Time.TimeScale = 1;
        App.Run(1);
        AssertTrace("game");
    }

    [Fact]
    public void FrameAndConditionJobsFireOnceAndCallBackWhileTheyWait()
    {
        AddFrameIntervalProcessors([Note("a"), Note("b"), Note("c")], 2);
        AddCondiProcessor(() => Trace.Contains("c"), Note("true"), preFrame: Note("."));
        App.Step(8);
        AssertTrace("a . b . . c true");
    }

    [Fact]
    public void JobsCanBeCancelledOrRestartedUntilTheyFire()
    {
        RemoveProcessor(AddFrameProcessor(0, Note("before the poll")));
        RemoveProcessor(AddTimeProcessor(500, Note("later")), 200);
        var restarted = AddTimeProcessor(500, Note("old"));
        Assert.False(HasProcessor(restarted));

        App.Run(0.4f);
        // Restarted at 0.4 s, the job is due at 0.9 s: nothing at 0.8 s, the new callback by 1.0
        // s.
        Assert.True(ResetTimeProcessor(restarted, 500, Note("new")));
        App.Run(0.4f);
        AssertTrace("");
        App.Run(0.2f);
        AssertTrace("new");
        Assert.False(HasProcessor(restarted));
    }

    [Fact]
    public void ErrorsAreLoggedAndAJobThatKeepsFailingIsDropped()
    {
        AddFrameProcessor(0, () => throw new IOException());
        AddFrameProcessor(0, Note("neighbour"));
        var failing = AddFrameProcessor(1000, null, preFrame: () => throw new FormatException());
        App.Step(150);

        AssertTrace("neighbour");
        Assert.False(HasProcessor(failing));
        // The failing preFrame throws 101 times within the 150 frames, then its job is dropped.
        Assert.Equal([1, 101], App.Log.TakeExceptions().CountBy(error => error.GetType()).Select(pair => pair.Value));
    }

    [Fact]
    public void ATasksResultArrivesOnTheMainLoopAndItsFailureInTheLog()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        uint[] ids =
        [
            AddTaskProcessor(
                () => 42,
                result => Trace.Add($"{result} {Environment.CurrentManagedThreadId == mainThread}")
            ),
            AddTaskProcessor(() => throw new IOException(), Note("failed")),
        ];
        // The loop must step before it asks, because HasProcessor is still false for a job that
        // has been queued but not polled.
        do App.Step();
        while (ids.Any(HasProcessor));

        AssertTrace("42 True");
        Assert.IsType<IOException>(Assert.Single(App.Log.TakeExceptions()));
    }

    [Fact]
    public void ReleaseForgetsWaitingAndCancelledJobs()
    {
        RemoveProcessor(AddFrameProcessor(0, Note("cancelled")));
        AddFrameProcessor(0, Note("waiting"));
        Release();

        Assert.Equal(1u, AddFrameProcessor(0, Note("fresh")));
        App.Step();
        AssertTrace("fresh");
    }
}
