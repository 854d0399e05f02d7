/*
 * Turns a progress t into an eased value by splitting an Ease into its family and its form.
 * Evaluate does this by arithmetic on the enum's values, so their order and the three forms per
 * family must stay as they are. In holds the formulas, and Out mirrors them except for the elastic
 * family.
 */
namespace Quillon.Engine.Tweening;

/// <summary>After <c>Linear</c>, every family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCircle,
    OutCircle,
    InOutCircle,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InOutElastic,
}

/// <summary>The easing curves, from 0 to 1. Each family is written once, easing in; its other forms mirror that.</summary>
public static class Easing
{
    const int FormsInFamily = 3;
    const float Overshoot = 1.70158f;
    const float BounceFactor = 7.5625f;
    const float ElasticPeriod = 0.3f;
    const float ElasticSnap = 0.01f;

    /// <param name="strength">The overshoot of a back curve, the factor of a bounce, or the period of an elastic one.</param>
    public static float Evaluate(Ease ease, float t, float? strength = null)
    {
        if (ease == Ease.Linear)
            return t;
        // InOutCubic is 6 and InQuad 1, so the form is 5 % 3 = 2 and the family 6 - 2 = 4,
        // InCubic.
        var form = (ease - Ease.InQuad) % FormsInFamily;
        var family = ease - form;
        // In-out plays each half at double speed and half height: InOutQuad gives 0.125 at 0.25
        // and 0.875 at 0.75.
        return form switch
        {
            0 => In(family, t, strength),
            1 => Out(family, t, strength),
            _ => t < 0.5f ? In(family, 2 * t, strength) / 2 : (1 + Out(family, 2 * t - 1, strength)) / 2,
        };
    }

    /// <summary>
    /// Mirroring the elastic curve would give the same wave, but Snapped would then flatten its
    /// start instead of its end.
    /// </summary>
    static float Out(Ease family, float t, float? strength) =>
        family == Ease.InElastic ? ElasticOut(t, strength ?? ElasticPeriod) : 1 - In(family, 1 - t, strength);

    static float In(Ease family, float t, float? strength) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCircle => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * (t + (strength ?? Overshoot) * (t - 1)),
            Ease.InBounce => 1 - Bounce(1 - t, strength ?? BounceFactor),
            _ => Snapped(t) ?? -Swing(t - 1, strength ?? ElasticPeriod, 10),
        };

    static float ElasticOut(float t, float period) => Snapped(t) ?? 1 + Swing(t, period, -10);

    /// <summary>
    /// The wave does not quite reach its resting value at the far end, so the ends are set
    /// outright. Null leaves the value to the wave.
    /// </summary>
    static float? Snapped(float t) =>
        t == 0 ? 0
        : MathF.Abs(t - 1) < ElasticSnap ? 1
        : null;

    /// <summary>
    /// The quarter-period shift makes the sine -1 at t = 0, so ElasticOut's wave sets out from 0. A
    /// negative growth makes the swings die away.
    /// </summary>
    static float Swing(float t, float period, float growth) =>
        MathF.Pow(2, growth * t) * MathF.Sin((t - period / 4) * MathF.Tau / period);

    static float Bounce(float t, float factor)
    {
        // Each arc is a parabola with its lowest point at middle and floor. With the default
        // factor they meet at 1: at 8/11 the second gives 7.5625 * (2/11)² + 0.75 = 1.
        var (middle, floor) = t switch
        {
            < 4f / 11 => (0f, 0f),
            < 8f / 11 => (6f / 11, 0.75f),
            < 10f / 11 => (9f / 11, 0.9375f),
            _ => (21f / 22, 0.984375f),
        };
        return factor * (t - middle) * (t - middle) + floor;
    }
}
