/*
 * Turns a progress value into a number between two ends along a named curve. Each public method
 * picks its curve and passes its arguments to Eased, which asks the engine's Easing.Evaluate for
 * the curve's value and scales it to the range. Nothing is kept between calls, so the caller does
 * its own timing and passes progress as a fraction, where 0 is the beginning and 1 is the finish.
 * The back, bounce and elastic families also take a shape parameter.
 */
namespace Quillon.Framework.Util;

/// <summary>The engine's easing curves, stretched between two values. Only <see cref="Linear"/> clamps its progress.</summary>
public static class EaseUtility
{
    /// <summary>
    /// Default strength of the back curves. As a default argument it is compiled into the calling
    /// code, so after a change callers in other assemblies keep the old number until they are
    /// rebuilt.
    /// </summary>
    const float Overshoot = 1.5f;
    /// <summary>
    /// The strength that InBounce and OutBounce send when the caller names none.
    /// </summary>
    const float BounceFactor = 7.5625f;
    const float Elasticity = 0.3f;
    const float ElasticDuration = 5;

    /// <summary>
    /// Progress outside 0 to 1 is pulled to the nearer end before the curve is read, so a timer
    /// that overruns to 1.4 gives the same result as 1.
    /// </summary>
    public static float Linear(float start, float end, float pos) =>
        Eased(Ease.Linear, start, end, Math.Clamp(pos, 0, 1));

    /// <summary>
    /// Progress reaches the curve as given, here and in the methods below, so a caller whose timer
    /// can overrun must limit it first if the value has to rest at the end.
    /// </summary>
    public static float InQuad(float start, float end, float pos) => Eased(Ease.InQuad, start, end, pos);

    public static float OutQuad(float start, float end, float pos) => Eased(Ease.OutQuad, start, end, pos);

    public static float InOutQuad(float start, float end, float pos) => Eased(Ease.InOutQuad, start, end, pos);

    public static float InCubic(float start, float end, float pos) => Eased(Ease.InCubic, start, end, pos);

    public static float OutCubic(float start, float end, float pos) => Eased(Ease.OutCubic, start, end, pos);

    public static float InOutCubic(float start, float end, float pos) => Eased(Ease.InOutCubic, start, end, pos);

    public static float InQuart(float start, float end, float pos) => Eased(Ease.InQuart, start, end, pos);

    public static float OutQuart(float start, float end, float pos) => Eased(Ease.OutQuart, start, end, pos);

    public static float InOutQuart(float start, float end, float pos) => Eased(Ease.InOutQuart, start, end, pos);

    public static float InQuint(float start, float end, float pos) => Eased(Ease.InQuint, start, end, pos);

    public static float OutQuint(float start, float end, float pos) => Eased(Ease.OutQuint, start, end, pos);

    public static float InOutQuint(float start, float end, float pos) => Eased(Ease.InOutQuint, start, end, pos);

    public static float InSine(float start, float end, float pos) => Eased(Ease.InSine, start, end, pos);

    public static float OutSine(float start, float end, float pos) => Eased(Ease.OutSine, start, end, pos);

    public static float InOutSine(float start, float end, float pos) => Eased(Ease.InOutSine, start, end, pos);

    public static float InExpo(float start, float end, float pos) => Eased(Ease.InExpo, start, end, pos);

    public static float OutExpo(float start, float end, float pos) => Eased(Ease.OutExpo, start, end, pos);

    public static float InOutExpo(float start, float end, float pos) => Eased(Ease.InOutExpo, start, end, pos);

    public static float InCircle(float start, float end, float pos) => Eased(Ease.InCircle, start, end, pos);

    public static float OutCircle(float start, float end, float pos) => Eased(Ease.OutCircle, start, end, pos);

    public static float InOutCircle(float start, float end, float pos) => Eased(Ease.InOutCircle, start, end, pos);

    /// <summary>
    /// The bounciness goes to the curve as its strength. Back curves leave the range by design, so
    /// the result can lie outside start and end even while progress is within 0 to 1.
    /// </summary>
    public static float InBack(float start, float end, float pos, float bounciness = Overshoot) =>
        Eased(Ease.InBack, start, end, pos, bounciness);

    public static float OutBack(float start, float end, float pos, float bounciness = Overshoot) =>
        Eased(Ease.OutBack, start, end, pos, bounciness);

    public static float InOutBack(float start, float end, float pos, float bounciness = Overshoot) =>
        Eased(Ease.InOutBack, start, end, pos, bounciness);

    public static float InBounce(float start, float end, float pos, float bounciness = BounceFactor) =>
        Eased(Ease.InBounce, start, end, pos, bounciness);

    public static float OutBounce(float start, float end, float pos, float bounciness = BounceFactor) =>
        Eased(Ease.OutBounce, start, end, pos, bounciness);

    /// <summary>Always bounces by the usual factor, so that its two halves meet.</summary>
    public static float InOutBounce(float start, float end, float pos, float bounciness = BounceFactor) =>
        Eased(Ease.InOutBounce, start, end, pos);

    // The period is a fraction of the duration, so the duration cancels out of the elastic curves.
    public static float InElastic(
        float start,
        float end,
        float pos,
        float elasticity = Elasticity,
        float duration = ElasticDuration
    ) => Eased(Ease.InElastic, start, end, pos, elasticity);

    /// <summary>
    /// Elasticity is what shapes the curve here. A caller that animates over another length of time
    /// expresses that through pos, not through duration.
    /// </summary>
    public static float OutElastic(
        float start,
        float end,
        float pos,
        float elasticity = Elasticity,
        float duration = ElasticDuration
    ) => Eased(Ease.OutElastic, start, end, pos, elasticity);

    public static float InOutElastic(
        float start,
        float end,
        float pos,
        float elasticity = Elasticity,
        float duration = ElasticDuration
    ) => Eased(Ease.InOutElastic, start, end, pos, elasticity);

    /// <summary>
    /// Scales the curve's value to the range: from 10 to 20, a value of 0.25 gives 10 + 10 * 0.25 =
    /// 12.5. The ends may be in falling order, so from 20 to 10 the same value gives 17.5. A value
    /// below 0 or above 1 is not cut off, which lets curves overshoot. A null strength leaves the
    /// choice to Easing.Evaluate.
    /// </summary>
    static float Eased(Ease ease, float start, float end, float pos, float? strength = null) =>
        start + (end - start) * Easing.Evaluate(ease, pos, strength);
}
