using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Where each child of a <see cref="CullsChildren"/> node was last listed, and how far its steps reached then: while
/// nothing below it changes, that reach moves with it, and tells when it lies wholly off the screen.
/// </summary>
sealed class SeenChildren
{
    /// <summary>How often the children that no frame has met since the last time are forgotten.</summary>
    const int FramesBetweenSweeps = 60;

    readonly Dictionary<Node, Seen> mSeen = [];
    readonly List<(Node Child, int Start, int End, Matrix3x2 Matrix)> mListed = [];
    readonly List<Node> mGone = [];
    int mFrame;

    public void BeginFrame(int frame) => mFrame = frame;

    /// <summary>Whether the child, unchanged since it was last listed and neither turned nor scaled, lies off the screen.</summary>
    public bool IsOffScreen(Node child, in Matrix3x2 matrix, SKRectI screen)
    {
        if (!mSeen.TryGetValue(child, out var seen) || seen.TreeRevision != child.TreeRevision)
            return false;
        var last = seen.Matrix;
        var isOnlyMoved =
            matrix.M11 == last.M11 && matrix.M12 == last.M12 && matrix.M21 == last.M21 && matrix.M22 == last.M22;
        // A child that drew nothing may be hidden only for now, and then its reach is unknown.
        if (!isOnlyMoved || seen.Reach.Width <= 0 || seen.Reach.Height <= 0)
            return false;
        var reach = seen.Reach;
        reach.Offset(matrix.M31 - last.M31, matrix.M32 - last.M32);
        if (Damage.Around(reach).IntersectsWith(screen))
            return false;
        mSeen[child] = seen with { Frame = mFrame };
        return true;
    }

    /// <summary>Notes the steps from the first to the end as the child's, whose reaches are known once compared.</summary>
    public void Listed(Node child, int start, int end, in Matrix3x2 matrix) => mListed.Add((child, start, end, matrix));

    /// <summary>Keeps the reach of every child listed in this frame, out of those of its steps.</summary>
    public void Keep(ReadOnlySpan<SKRect> reaches)
    {
        foreach (var (child, start, end, matrix) in mListed)
        {
            var whole = SKRect.Empty;
            foreach (var reach in reaches[start..end])
            {
                if (reach.Width > 0 && reach.Height > 0)
                    whole = whole.Width > 0 ? SKRect.Union(whole, reach) : reach;
            }
            mSeen[child] = new Seen(whole, matrix, child.TreeRevision, mFrame);
        }
        mListed.Clear();
        if (mFrame % FramesBetweenSweeps == 0)
            ForgetUnmet();
    }

    void ForgetUnmet()
    {
        mGone.Clear();
        foreach (var (child, seen) in mSeen)
        {
            if (seen.Frame != mFrame)
                mGone.Add(child);
        }
        foreach (var child in mGone)
            mSeen.Remove(child);
    }

    readonly record struct Seen(SKRect Reach, Matrix3x2 Matrix, int TreeRevision, int Frame);
}
