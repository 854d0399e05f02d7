/*
 * Reads the starting value at the first Apply, then sets a blend of start and goal at each step,
 * shaped by the ease.
 */
namespace Quillon.Engine.Tweening;

/// <summary>Carries one property from wherever it stands to a goal.</summary>
sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> mGet;
    readonly Action<T> mSet;
    readonly Func<T, T, float, T> mBlend;
    readonly T mTo;
    /// <summary>
    /// Null until the first Apply; Rewind leaves it alone, so repeats begin from the same value.
    /// </summary>
    T? mFrom;

    public ValueTween(ISceneItem target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
        : base(target) => (mGet, mSet, mTo, Duration, mBlend) = (get, set, to, seconds, blend);

    private protected override void Apply(float t)
    {
        mFrom ??= mGet();
        var eased = Eased(t);
        // Sets the goal itself at the end, free of rounding in the blend.
        mSet(eased == 1 ? mTo : mBlend(mFrom.Value, mTo, eased));
    }
}
