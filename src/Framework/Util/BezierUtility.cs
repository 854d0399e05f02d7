/*
 * Evaluates Bezier curves by repeated linear blending, where each higher degree mixes two curves
 * of one degree less.
 */
namespace Quillon.Framework.Util;

/// <summary>Points on Bezier curves.</summary>
public static class BezierUtility
{
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, float t) => p0 * (1 - t) + p1 * t;

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Bezier(Bezier(p0, p1, t), Bezier(p1, p2, t), t);

    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        Bezier(new Vector3(p0, 0), new Vector3(p1, 0), new Vector3(p2, 0), t).AsVector2();

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Bezier(Bezier(p0, p1, p2, t), Bezier(p1, p2, p3, t), t);

    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        Vector2.Lerp(Bezier(p0, p1, p2, t), Bezier(p1, p2, p3, t), t);

    /// <summary>A curve of any degree. Unlike the fixed forms, it keeps <paramref name="t"/> within 0 to 1.</summary>
    public static Vector3 Bezier(IReadOnlyList<Vector3> points, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // The passes overwrite points in place, so they work on a copy of the caller's list.
        Vector3[] work = [.. points];
        for (var remaining = work.Length - 1; remaining > 0; remaining--)
        {
            // Ascending order keeps work[i + 1] from the previous pass. At t = 0.5, 0, 10, 20
            // become 5, 15, then 10.
            for (var i = 0; i < remaining; i++)
                work[i] = Bezier(work[i], work[i + 1], t);
        }
        // A single point comes back unchanged, and an empty list throws here.
        return work[0];
    }
}
