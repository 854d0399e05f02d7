using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Tells the steps of a frame that differ from the last frame's, and where on the screen each step can draw.</summary>
sealed class StepChanges
{
    Dictionary<Component, int> mPlaces = [];
    Dictionary<Component, int> mLastPlaces = [];
    List<SKRect> mReaches = [];
    List<SKRect> mLastReaches = [];
    List<DrawStep> mLast = [];
    bool[] mMatched = [];

    /// <summary>In pixels, by step of the frame last compared; empty for the end of a clip.</summary>
    public List<SKRect> Reaches => mReaches;

    /// <summary>The graphics' steps of the frame last compared that have come or changed since the frame before, in order.</summary>
    public List<int> Changed { get; } = [];

    /// <summary>Where the subject's step stands in the frame last compared, or -1.</summary>
    public int PlaceOf(Component subject) => mPlaces.TryGetValue(subject, out var place) ? place : -1;

    /// <summary>Keeps the list of the frame just drawn, and hands back the one before it to be filled again.</summary>
    public List<DrawStep> Swap(List<DrawStep> drawn)
    {
        (mLast, drawn) = (drawn, mLast);
        (mLastReaches, mReaches) = (mReaches, mLastReaches);
        (mLastPlaces, mPlaces) = (mPlaces, mLastPlaces);
        return drawn;
    }

    /// <summary>Adds to the damage the old and the new area of every step that has changed, come or gone.</summary>
    public void Compare(ReadOnlySpan<DrawStep> steps, Damage damage)
    {
        mReaches.Clear();
        mPlaces.Clear();
        Changed.Clear();
        if (mMatched.Length < mLast.Count)
            mMatched = new bool[mLast.Count * 2];
        Array.Clear(mMatched, 0, mLast.Count);

        var (latestPlace, isReordered) = (-1, false);
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            if (step.Subject is not { } subject)
            {
                mReaches.Add(SKRect.Empty);
                continue;
            }
            mPlaces[subject] = i;
            if (mLastPlaces.TryGetValue(subject, out var place))
            {
                mMatched[place] = true;
                (isReordered, latestPlace) = (isReordered || place < latestPlace, place);
                if (mLast[place] == step)
                {
                    mReaches.Add(mLastReaches[place]);
                    continue;
                }
                damage.Add(mLastReaches[place]);
            }
            SKRect reach;
            if (subject is Graphic graphic)
            {
                reach = graphic.Reach(step.Matrix);
                Changed.Add(i);
            }
            else
                reach = Painter.Bound(step.Area, step.Matrix);
            mReaches.Add(reach);
            damage.Add(reach);
        }

        for (var place = 0; place < mLast.Count; place++)
        {
            if (!mMatched[place])
                damage.Add(mLastReaches[place]);
        }
        // Two steps that swapped places change the pixels where they overlap, and little else does so.
        if (isReordered)
            damage.AddWhole();
    }
}
