/*
 * Checks what the handle of a started action can do, and that it loses its hold once the action
 * has ended. Finished and cancelled actions are recycled, so the next action of the same kind may
 * be the same object; several tests make that happen and then use the old handle, host or routine.
 * Actions write words to the trace, which AssertTrace compares and then clears, so a check sees
 * just what came after the one before.
 */
namespace Quillon.Tests.Framework.Actions;

public sealed class ActionHandleTests : FrameworkTest
{
    readonly Component mHost;

    /// <summary>
    /// NewHost is an instance method, so it can't be called from a field initializer. xUnit creates
    /// the class anew for each test, so hosts aren't shared.
    /// </summary>
    public ActionHandleTests() => mHost = NewHost();

    [Theory]
    [InlineData("paused")]
    [InlineData("hidden")]
    [InlineData("frozen")]
    public void AHeldActionGoesOnFromWhereItStood(string how)
    {
        // The frozen case is released without restoring the time scale: the handle is told to
        // ignore it and counts real time from there.
        var handle = ActionKit.Delay(1, Note("done")).Start(mHost);
        (Action Hold, Action Release) control = how switch
        {
            "paused" => (handle.Pause, handle.Resume),
            "hidden" => (mHost.Hide, mHost.Show),
            _ => (() => Time.TimeScale = 0, () => handle.IgnoreTimeScale()),
        };
        App.Run(0.6f);
        control.Hold();
        App.Run(2);
        Assert.True(handle.IsRunning);

        control.Release();
        // 0.6 + 0.5 seconds pass the one second of the delay. An action that started over when
        // released would still be waiting.
        App.Run(0.5f);
        AssertTrace("done");
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void AResetActionWaitsItsFullTimeEvenWhenStartedAgain()
    {
        var delay = ActionKit.Delay(1, Note("done"));
        var handle = delay.Start(mHost, Note("first"));
        App.Run(0.8f);
        Assert.True(handle.Reset());
        // The second start replaces the first one's end callback, which is why "first" is never
        // heard. The full second counts from the reset, so 0.9 isn't enough and 1.1 is.
        delay.Start(mHost, Note("second"));

        App.Run(0.9f);
        AssertTrace("");
        App.Run(0.2f);
        AssertTrace("done second");
    }

    [Fact]
    public void ASequenceThatResetsItselfRunsEveryStepAgain()
    {
        ActionHandle own = default;
        void ResetOnce()
        {
            Trace.Add("b");
            // The trace holds two words only in the first round. Without this condition the
            // sequence would reset itself forever.
            if (Trace.Count == 2)
                own.Reset();
        }
        // The delay of zero still waits for a frame, so Start has returned and own is set by the
        // time ResetOnce uses it.
        own = ActionKit.Sequence().Delay(0, Note("a")).Callback(ResetOnce).Callback(Note("c")).Start(mHost);
        App.Step(5);
        AssertTrace("a b a b c");
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndNotRunAgain()
    {
        ActionKit.Sequence().NextFrame().Callback(() => throw new IOException()).Callback(Note("after")).Start(mHost);
        // Five frames leave room for a second attempt, which would log a second exception. The
        // sequence itself goes on to its next step.
        App.Step(5);
        Assert.Single(App.Log.TakeExceptions());
        AssertTrace("after");
    }

    [Fact]
    public void NothingRunsAfterACancelOrTheHostsEnd()
    {
        ActionKit.Delay(0, Note("cancelled")).Start(mHost, Note("end")).Deinit();

        ActionHandle own = default;
        // Cancels from inside its own step, which has to stop both the steps that follow and the
        // end callback.
        own = ActionKit.Sequence().Delay(0, () => own.Deinit()).Callback(Note("after")).Start(mHost, Note("end"));

        var doomed = NewHost();
        var orphan = ActionKit.Delay(0, Note("orphan")).Start(doomed);
        doomed.Node.DestroyImmediate();

        App.Step(3);
        AssertTrace("");
        Assert.False(orphan.IsRunning);
    }

    [Fact]
    public void AKeptHandleNeverReachesTheNextUserOfItsAction()
    {
        var first = ActionKit.Delay(0);
        var stale = first.Start(mHost);
        // The first delay has to finish here, or it wouldn't be free for the second call to get it
        // back.
        App.Step(3);
        var second = ActionKit.Delay(1, Note("done"));
        second.Start(mHost);
        Assert.Same(first, second);

        App.Run(0.6f);
        foreach (var handle in new[] { stale, default })
        {
            Assert.False(handle.IsRunning || handle.Reset());
            handle.IgnoreTimeScale().Pause();
            handle.Deinit();
        }
        // Had the stale handle's IgnoreTimeScale reached the new action, it would finish during
        // this frozen second.
        Time.TimeScale = 0;
        App.Run(1);
        AssertTrace("");

        Time.TimeScale = 1;
        App.Run(0.5f);
        AssertTrace("done");
    }

    [Fact]
    public void AHostThatWasHiddenDoesNotStepTheNextUserOfItsCancelledAction()
    {
        var first = ActionKit.Delay(1);
        var handle = first.Start(mHost, Note("stale"));
        mHost.Hide();
        handle.Deinit();
        // Lets the cancelled action be recycled while its host is still hidden.
        App.Step();

        var second = ActionKit.Delay(1, Note("done"));
        Assert.Same(first, second);
        second.StartGlobal();
        // If the host still held the old action, it would step it alongside the global loop, and
        // the delay would end well before 0.9 seconds.
        mHost.Show();
        App.Run(0.9f);
        AssertTrace("");
        App.Run(0.2f);
        AssertTrace("done");
    }

    [Fact]
    public void ACancelledRoutineDoesNotFinishTheNextUserOfItsAction()
    {
        ActionKit.EngineRoutine(() => [Wait.Seconds(0.5f)]).Start(mHost).Deinit();
        App.Step();
        var next = ActionKit.EngineRoutine(() => [Wait.Seconds(5)]).Start(mHost);
        // Runs past the 0.5 seconds of the cancelled wait, the moment at which it could wrongly
        // finish the new routine.
        App.Run(1);
        Assert.True(next.IsRunning);
    }

    [Fact]
    public void TheLoopsCallbacksAreRaisedAsEvents()
    {
        ActionKit.OnUpdate.Register(Note("update"));
        ActionKit.OnLateFrame.Register(Note("late"));
        ActionKit.OnAppPause.Register(paused => Trace.Add(paused ? "pause" : "resume"));
        ActionKit.OnAppQuit.Register(Note("quit"));

        App.Minimize(TimeSpan.FromMinutes(1));
        App.Restart();
        // Adds nothing to the trace, because the registrations ended with the restart.
        App.Step();
        AssertTrace("pause resume update late pause quit");
    }
}
