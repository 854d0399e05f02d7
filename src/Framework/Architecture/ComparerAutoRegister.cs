/*
 * Sets the shared equality test of bindable properties for a group of common types. A property's
 * setter returns early when this test holds, so an assignment within the tolerance is neither
 * stored nor announced.
 */
namespace Quillon.Framework.Architecture;

/// <summary>Teaches bindable properties to ignore rounding noise in vectors, colours and rotations.</summary>
public static class ComparerAutoRegister
{
    /// <summary>
    /// Squared to match the squared distances it is compared with: vectors less than 0.00001 apart
    /// count as equal.
    /// </summary>
    const float SameSquaredDistance = 1e-5f * 1e-5f;
    const float SameRotation = 1 - 1e-6f;

    public static void AutoRegister()
    {
        BindableProperty<int>.Comparer = (a, b) => a == b;
        BindableProperty<long>.Comparer = (a, b) => a == b;
        BindableProperty<float>.Comparer = (a, b) => a == b;
        BindableProperty<double>.Comparer = (a, b) => a == b;
        BindableProperty<string>.Comparer = (a, b) => a == b;
        BindableProperty<Rect>.Comparer = (a, b) => a == b;
        BindableProperty<Vector2>.Comparer = (a, b) => Vector2.DistanceSquared(a, b) < SameSquaredDistance;
        BindableProperty<Vector3>.Comparer = (a, b) => Vector3.DistanceSquared(a, b) < SameSquaredDistance;
        BindableProperty<Vector4>.Comparer = IsNear;
        // All four channels enter the distance, so a change in A alone is noticed.
        BindableProperty<Color>.Comparer = (a, b) => IsNear(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A));
        BindableProperty<Quaternion>.Comparer = (a, b) => Quaternion.Dot(a, b) > SameRotation;
    }

    static bool IsNear(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < SameSquaredDistance;
}
