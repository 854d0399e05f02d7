/*
 * Checks the kinds of action one by one: in which frame each ends, and what follows in that same
 * frame. Chains are built from ActionKit and started, and the trace is compared frame by frame.
 * Steps that don't wait run inside the start call itself, so some checks come before any frame has
 * passed. Many tests use frames of a quarter second, which binary floats add up without rounding.
 */
namespace Quillon.Tests.Framework.Actions;

public sealed class ActionKindTests : FrameworkTest
{
    [Fact]
    public void ADelayEndsInTheFirstFrameAfterItsTimeHasAddedUp()
    {
        ActionKit
            .Sequence()
            .Callback(Note("start"))
            .Delay(1, Note("delay"))
            .Callback(Note("next"))
            .StartGlobal(Note("end"));
        AssertTrace("start");
        // Four frames bring the time to exactly 1, and the delay ends in the fifth. The steps
        // after it don't wait, so they run in that frame too.
        AssertQuarterSeconds("", "", "", "", "delay next end", "");
    }

    [Fact]
    public void OnlyWaitingStepsCostAFrame()
    {
        ActionKit.Sequence().Callback(Note("a")).Sequence(_ => { }).StartCurrentScene(Note("end"));
        AssertTrace("a end");

        ActionKit
            .Sequence()
            .Delay(0, Note("zero"))
            .Condition(() => true)
            .Callback(Note("condition"))
            .DelayFrame(2)
            .Callback(Note("frames"))
            .StartGlobal();
        // The condition is first tested in the frame after the delay ends, although it is already
        // true. The two frames of DelayFrame are then the third and the fourth.
        AssertQuarterSeconds("zero", "condition", "", "frames");
    }

    [Fact]
    public void StepsMayBeAppendedWhileASequenceRuns()
    {
        var sequence = ActionKit.Sequence();
        sequence.Delay(0, () => sequence.Callback(Note("appended"))).StartGlobal();
        // The delay was the last step, yet the callback it appends still runs in the same frame,
        // before the sequence can end.
        AssertQuarterSeconds("appended");
    }

    [Fact]
    public void AParallelEndsWithItsSlowestMember()
    {
        ActionKit
            .Parallel()
            .Delay(0.25f, Note("slow"))
            .Callback(Note("now"))
            .Delay(0, Note("quick"))
            .StartGlobal(Note("end"));
        ActionKit.Parallel().StartGlobal(Note("empty"));
        // Members of a parallel end a frame later than they would alone, so the delay of 0.25 ends
        // in the third frame. The parallel without members doesn't report its end in any of the
        // four.
        AssertQuarterSeconds("now", "quick", "slow end", "");
    }

    [Theory]
    [InlineData(3, "x x x end")]
    [InlineData(0, "x x x x x")]
    [InlineData(-1, "x x x x x")]
    [InlineData(-2, "")]
    public void ARepeatRunsItsBodyOnceAFrame(int count, string expected)
    {
        // Both 0 and -1 repeat without end, so five frames give five words. With -2 neither the
        // body nor the end callback runs.
        ActionKit.Repeat(count).Callback(Note("x")).StartGlobal(Note("end"));
        App.Step(5);
        AssertTrace(expected);
    }

    [Fact]
    public void AConditionSequenceDecidesEachTimeItsTurnComes()
    {
        var turn = 0;
        // The condition counts as it is asked, so it must be asked once a turn. The inner sequence
        // is built when the condition holds, which is why the text carries the number of that
        // turn.
        ActionKit
            .Repeat(3)
            .ConditionSequence(() => ++turn != 2, inner => inner.Callback(Note($"{turn}")))
            .StartGlobal();
        App.Step(10);
        AssertTrace("1 3");
    }

    [Fact]
    public void ALerpReportsBothEndsExactly()
    {
        ActionKit.Lerp(2, 10, 0.8f, value => Trace.Add($"{value}"), Note("end")).StartGlobal();
        AssertTrace("2");
        // A quarter second is 0.3125 of the way, and 2 + 8 * 0.3125 = 4.5. The fourth frame would
        // overshoot to 12, but is held at 10.
        AssertQuarterSeconds("4.5", "7", "9.5", "10 end");
    }

    [Fact]
    public void ARecycledDelayForgetsItsTimeFactory()
    {
        ActionKit.Sequence().Delay(() => 0, Note("factory")).StartGlobal();
        AssertQuarterSeconds("factory", "");
        ActionKit.Delay(0.25f, Note("fixed")).StartGlobal();
        // With the factory's zero still in place, the delay would end in the first of these
        // frames.
        AssertQuarterSeconds("", "fixed");
    }

    [Fact]
    public void TasksRoutinesAndCustomActionsHoldASequenceUntilTheyEnd()
    {
        var task = new TaskCompletionSource();
        var released = false;
        ActionKit
            .Sequence()
            .Task(() => task.Task)
            .Callback(Note("task"))
            .EngineRoutine(() => [Wait.Until(() => released)])
            .Callback(Note("routine"))
            .Custom(custom => custom.OnExecute(_ => custom.Finish()).OnFinish(Note("custom")))
            .Start(NewHost());
        App.Step(3);
        AssertTrace("");

        task.SetResult();
        App.Step(3);
        AssertTrace("task");

        released = true;
        App.Step(3);
        AssertTrace("routine custom");
    }

    [Fact]
    public void AFailedTaskIsLoggedOnceAndStopsItsSequence()
    {
        ActionKit.Sequence().Task(() => Task.FromException(new IOException())).Callback(Note("after")).StartGlobal();
        App.Step(3);
        // The exception is logged as thrown, not wrapped in an AggregateException. Unlike a
        // callback that throws, a failed task keeps the later steps from running.
        Assert.IsType<IOException>(Assert.Single(App.Log.TakeExceptions()));
        AssertTrace("");
    }

    [Fact]
    public void RunningAndRebuildingSequencesAllocatesNothing()
    {
        var host = NewHost();
        var calls = 0;
        // The delegates are created once, out here, because a lambda that captures a variable
        // would allocate if it were made again in each frame.
        Action count = () => calls++;
        Action<float> ignore = _ => { };
        Func<bool> always = () => true;
        ActionKit.Repeat().Delay(0.05f, count).Lerp01(0.05f, ignore).Condition(always).NextFrame().Start(host);

        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                ActionKit.Sequence().Callback(count).Delay(0.1f, count).Start(host);
                App.App.Step(HeadlessApp.FrameSeconds);
            }
        }

        // The first round fills the pools and gets the code compiled, so that the measured round
        // finds everything in place.
        Play();
        calls = 0;

        Assert.Equal(0, Allocations.Of(Play));
        // The 300 sequences account for about 600 calls, so more than that shows the repeating
        // action ran as well.
        Assert.True(calls > 600);
    }

    /// <summary>Steps frames whose length adds up exactly, and checks what happens in each.</summary>
    void AssertQuarterSeconds(params string[] frames)
    {
        foreach (var expected in frames)
        {
            App.App.Step(0.25f);
            // The check also empties the trace, so each expected text holds just the words of its
            // own frame.
            AssertTrace(expected);
        }
    }
}
