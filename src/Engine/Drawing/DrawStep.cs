using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>One thing to do in a frame. Two equal steps put the same pixels on the screen.</summary>
/// <param name="Subject">A graphic to draw, a clip to begin, or null to end the latest clip.</param>
/// <param name="Revision">Of the subject's node.</param>
/// <param name="LeavesClip">Whether some clip is in force after the step.</param>
readonly record struct DrawStep(
    Component? Subject,
    int Revision,
    Rect Area,
    Matrix3x2 Matrix,
    float Opacity,
    bool Grey,
    bool LeavesClip
)
{
    /// <summary>The pixels that the step can touch: a clip's are those it lets through; an end of a clip has none.</summary>
    public SKRect Reach =>
        Subject switch
        {
            Graphic graphic => graphic.Reach(Matrix),
            null => SKRect.Empty,
            _ => Painter.Bound(Area, Matrix),
        };
}
