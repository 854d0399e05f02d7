using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The steps of a node that is drawn as one, as they were last listed, with what each can touch: a frame lists them
/// afresh, and only when they differ from the last listing must what was drawn of them be drawn again.
/// </summary>
sealed class ListedSteps
{
    readonly List<SKRect> mReaches = [];
    List<DrawStep> mListing = [];
    List<DrawStep> mSteps = [];

    public ReadOnlySpan<DrawStep> Steps => CollectionsMarshal.AsSpan(mSteps);

    /// <summary>In the pixels of the space that the steps were listed in, by step.</summary>
    public ReadOnlySpan<SKRect> Reaches => CollectionsMarshal.AsSpan(mReaches);

    /// <summary>Around all that the steps' graphics can touch; empty if they touch nothing.</summary>
    public SKRect Bounds { get; private set; } = SKRect.Empty;

    /// <summary>The size of the screen at the last listing that differed.</summary>
    public SKSizeI Screen { get; private set; }

    /// <summary>An empty list for this frame's steps.</summary>
    public List<DrawStep> Begin()
    {
        mListing.Clear();
        return mListing;
    }

    /// <summary>Keeps the steps listed since <see cref="Begin"/>. Returns whether they, or the screen, have changed.</summary>
    public bool End(SKSizeI screen)
    {
        if (screen == Screen && Steps.SequenceEqual(CollectionsMarshal.AsSpan(mListing)))
            return false;
        (mSteps, mListing) = (mListing, mSteps);
        Screen = screen;
        mReaches.Clear();
        var bounds = SKRect.Empty;
        foreach (var step in Steps)
        {
            var reach = step.Reach;
            mReaches.Add(reach);
            if (step.Subject is Graphic && !reach.IsEmpty)
                bounds = bounds.IsEmpty ? reach : SKRect.Union(bounds, reach);
        }
        Bounds = bounds;
        return true;
    }
}
