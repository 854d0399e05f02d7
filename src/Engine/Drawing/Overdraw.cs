using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Finds the steps of a frame that nothing shows of in an area, because opaque steps after them cover it all: a
/// screen's background under a map's land, or the black of an empty canvas under a screen's own.
/// </summary>
sealed class Overdraw
{
    /// <summary>Rows of the area, from the top, that opaque steps cover from its left edge to its right.</summary>
    readonly List<(int Top, int Bottom)> mRows = [];

    /// <summary>
    /// The first of the steps from start to end whose drawing shows in the area, all of which it covers with those after
    /// it; -1 if what lies under the steps may show.
    /// </summary>
    public int FirstSeen(ReadOnlySpan<DrawStep> steps, int start, int end, SKRectI area)
    {
        mRows.Clear();
        for (var i = end - 1; i >= start; i--)
        {
            ref readonly var step = ref steps[i];
            // Inside a clip a step may be cut short, and only the first of a row of steps can be started from.
            if (step.Subject is not Graphic graphic || step.LeavesClip || step.Opacity < 1)
                continue;
            var cover = graphic.Covers(step.Matrix);
            if (
                cover.Left > area.Left
                || cover.Right < area.Right
                || cover.Bottom <= area.Top
                || cover.Top >= area.Bottom
            )
                continue;
            if (
                Add(Math.Max(cover.Top, area.Top), Math.Min(cover.Bottom, area.Bottom)) is var (top, bottom)
                && top <= area.Top
                && bottom >= area.Bottom
            )
                return i;
        }
        return -1;
    }

    /// <summary>Joins the rows to those they touch, and returns the rows so joined.</summary>
    (int Top, int Bottom) Add(int top, int bottom)
    {
        var rows = CollectionsMarshal.AsSpan(mRows);
        for (var i = rows.Length - 1; i >= 0; i--)
        {
            if (rows[i].Top > bottom || rows[i].Bottom < top)
                continue;
            (top, bottom) = (Math.Min(top, rows[i].Top), Math.Max(bottom, rows[i].Bottom));
            mRows.RemoveAt(i);
            return Add(top, bottom);
        }
        mRows.Add((top, bottom));
        return (top, bottom);
    }
}
