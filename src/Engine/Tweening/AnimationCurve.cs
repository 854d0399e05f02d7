namespace Quillon.Engine.Tweening;

/// <summary>A point that a curve passes through, and its steepness there.</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);

/// <summary>A smooth curve through keys in order of time. Beyond its ends it holds their values.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    public static readonly AnimationCurve Linear = new(new(0, 0, 1), new(1, 1, 1));
    public static readonly AnimationCurve EaseInOut = new(new(0, 0), new(1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
