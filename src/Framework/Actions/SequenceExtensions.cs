/*
 * Turns each kind of action into a chainable call that creates the action, appends it to the
 * receiver and hands back the result of that append. Building the chain only describes the flow,
 * and the steps do their work later, when the sequence reaches them. Kinds that hold other steps
 * are filled by a delegate, which runs while the chain is being built.
 */
namespace Quillon.Framework.Actions;

/// <summary>Appends one step and returns the sequence, so that a timed flow reads from top to bottom.</summary>
public static class SequenceExtensions
{
    /// <summary>
    /// The length is fixed while the chain is built. Use the overload with a factory when it
    /// depends on something that happens earlier in the flow.
    /// </summary>
    public static ISequence Delay(this ISequence self, float seconds, Action? onDelayFinish = null) =>
        self.Append(ActionKit.Delay(seconds, onDelayFinish));

    /// <summary>A delay whose length is asked for each time the step starts.</summary>
    public static ISequence Delay(this ISequence self, Func<float> delayTimeFactory, Action? onDelayFinish = null) =>
        self.Append(Kinds.Delay.Allocate(delayTimeFactory, onDelayFinish));

    public static ISequence DelayFrame(this ISequence self, int frameCount) =>
        self.Append(ActionKit.DelayFrame(frameCount));

    public static ISequence NextFrame(this ISequence self) => self.DelayFrame(1);

    public static ISequence Callback(this ISequence self, Action? callback) =>
        self.Append(ActionKit.Callback(callback));

    /// <summary>Waits until the test holds. It is first made one frame after the step starts.</summary>
    public static ISequence Condition(this ISequence self, Func<bool> condition) =>
        self.Append(Kinds.Condition.Allocate(condition));

    /// <summary>Builds and runs the inner steps only if the test holds when their turn comes.</summary>
    public static ISequence ConditionSequence(
        this ISequence self,
        Func<bool> condition,
        Action<ISequence> sequenceSetting
    ) => self.Append(Kinds.ConditionSequence.Allocate(condition, sequenceSetting));

    public static ISequence Sequence(this ISequence self, Action<ISequence> sequenceSetting) =>
        self.Nest(ActionKit.Sequence(), sequenceSetting);

    /// <summary>
    /// The outer sequence moves on once the slowest member has finished. The delegate must append
    /// at least one action, or the flow stays at this step.
    /// </summary>
    public static ISequence Parallel(this ISequence self, Action<ISequence> parallelSetting) =>
        self.Nest(ActionKit.Parallel(), parallelSetting);

    public static ISequence Repeat(this ISequence self, Action<ISequence> repeatSetting) =>
        self.Nest(ActionKit.Repeat(), repeatSetting);

    /// <summary>
    /// A count of 2 runs the inner steps twice before the outer sequence moves on. With 0 or -1 the
    /// steps after this one are not reached.
    /// </summary>
    public static ISequence Repeat(this ISequence self, int repeatCount, Action<ISequence> repeatSetting) =>
        self.Nest(ActionKit.Repeat(repeatCount), repeatSetting);

    public static ISequence Lerp(
        this ISequence self,
        float a,
        float b,
        float duration,
        Action<float>? onLerp,
        Action? onLerpFinish = null
    ) => self.Append(ActionKit.Lerp(a, b, duration, onLerp, onLerpFinish));

    /// <summary>
    /// Reports progress as a share: 0.5 seconds into a duration of 2 gives 0.25.
    /// </summary>
    public static ISequence Lerp01(
        this ISequence self,
        float duration,
        Action<float>? onLerp,
        Action? onLerpFinish = null
    ) => self.Lerp(0, 1, duration, onLerp, onLerpFinish);

    public static ISequence Custom(this ISequence self, Action<ICustomAPI<object>> onCustomSetting) =>
        self.Append(ActionKit.Custom(onCustomSetting));

    /// <summary>
    /// Takes a getter because the step asks for a routine at each start, so a repeated step gets a
    /// new call and not a used-up routine.
    /// </summary>
    public static ISequence EngineRoutine(this ISequence self, Func<IEnumerable<Wait>> routineGetter) =>
        self.Append(ActionKit.EngineRoutine(routineGetter));

    /// <summary>
    /// The task is requested when the step starts, not while the chain is built. If it fails, the
    /// sequence stays at this step.
    /// </summary>
    public static ISequence Task(this ISequence self, Func<Task> taskGetter) => self.Append(ActionKit.Task(taskGetter));

    static ISequence Nest(this ISequence self, ISequence inner, Action<ISequence> fill)
    {
        // If the delegate throws, nothing has been appended to the outer sequence. The outer
        // append's result is returned, not the inner sequence, so calls chained after the nested
        // block add to the outer flow.
        fill(inner);
        return self.Append(inner);
    }
}
