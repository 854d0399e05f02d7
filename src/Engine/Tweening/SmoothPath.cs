/*
 * Samples the curve once in the constructor, ten steps to a span, and keeps the running length up
 * to each sample. PointAt looks a share of the total length up in those distances, so equal steps
 * of the fraction cover equal lengths. Both arrays are only read after that.
 */
namespace Quillon.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, measured so that it can be walked at an even pace.</summary>
sealed class SmoothPath
{
    const int Resolution = 10;

    readonly Vector2[] mSamples;
    readonly float[] mDistances;

    public SmoothPath(Vector2[] points)
    {
        // Three points give 21 samples, the last one exactly on the last point.
        mSamples = new Vector2[(points.Length - 1) * Resolution + 1];
        mDistances = new float[mSamples.Length];
        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
        for (var i = 0; i < mSamples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, Resolution);
            mSamples[i] = Blend(At(span - 1), At(span), At(span + 1), At(span + 2), step / (float)Resolution);
            if (i > 0)
                mDistances[i] = mDistances[i - 1] + Vector2.Distance(mSamples[i - 1], mSamples[i]);
        }
    }

    public Vector2 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * mDistances[^1];
        var index = Array.BinarySearch(mDistances, distance);
        if (index >= 0)
            return mSamples[index];
        // On a miss the complement is the index of the first longer distance, so the two
        // neighbours differ and the division is never by zero.
        var (before, after) = (~index - 1, ~index);
        return Vector2.Lerp(
            mSamples[before],
            mSamples[after],
            (distance - mDistances[before]) / (mDistances[after] - mDistances[before])
        );
    }

    static Vector2 Blend(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
