using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Draws for one node at a time. Its space is the node's rectangle as Skia likes it: canvas units from the top left
/// corner, y downward.
/// </summary>
sealed class Painter : IDisposable
{
    /// <summary>Above this zoom a picture is baked twice as fine, so that it stays sharp.</summary>
    const float FineZoom = 1.45f;

    const float Exact = 1e-4f;

    static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly SKPaint mFill = new() { IsAntialias = true };
    readonly SKPaint mImagePaint = new();
    readonly SKRoundRect mRoundRect = new();
    readonly TintFilters mFilters = new();
    readonly Blitter mBlitter = new();
    readonly StampBatch mStamps = new();
    readonly Stack<SKRect> mClips = new();
    SKColorFilter? mCurrentFilter;
    Matrix3x2 mMatrix;
    float mOpacity;
    bool mGrey;

    public SKCanvas Canvas { get; private set; } = null!;

    public BakeCache Bakery { get; } = new();

    /// <summary>Pixels in a canvas unit, before any scale of the node.</summary>
    public float PixelScale { get; private set; }

    public Vector2 Size { get; private set; }

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>Neither turned nor scaled, so that baked pixels can land on the screen's own.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>The pixel density to bake at for this node.</summary>
    public float BakeScale =>
        PixelScale * (new Vector2(mMatrix.M11, mMatrix.M12).Length() > PixelScale * FineZoom ? 2 : 1);

    /// <summary>The part of the screen that can be drawn on, in pixels.</summary>
    public SKRect Visible => mClips.Peek();

    /// <summary>From the node's own space, y upward, to the screen.</summary>
    public Matrix3x2 NodeMatrix { get; private set; }

    /// <summary>Paints only in this part of the screen, to which the canvas is clipped.</summary>
    public void Begin(SKCanvas canvas, Screen screen, SKRect area)
    {
        (Canvas, PixelScale) = (canvas, screen.Scale);
        mBlitter.Begin(canvas);
        mClips.Clear();
        mClips.Push(area);
    }

    public void End() => Canvas.ResetMatrix();

    public void Enter(Node node, in Matrix3x2 matrix, float opacity, bool grey)
    {
        (NodeMatrix, Size, mOpacity, mGrey) = (matrix, node.Size, opacity, grey);
        var corner = node.Rect.PointAt(Anchor.TopLeft);
        Use(new Matrix3x2(1, 0, 0, -1, corner.X, corner.Y) * matrix);
    }

    /// <summary>Draws in another space from here on, given by its way to the screen.</summary>
    public void Use(in Matrix3x2 matrix)
    {
        mMatrix = matrix;
        IsAtRest = IsAtRestIn(matrix, PixelScale);
    }

    /// <summary>Whether drawing from a node's space, y upward, with this matrix is at rest: see <see cref="IsAtRest"/>.</summary>
    public static bool IsNodeAtRest(in Matrix3x2 matrix, float pixelScale) =>
        IsAtRestIn(new Matrix3x2(1, 0, 0, -1, 0, 0) * matrix, pixelScale);

    static bool IsAtRestIn(in Matrix3x2 matrix, float pixelScale) =>
        Math.Abs(matrix.M11 - pixelScale)
            + Math.Abs(matrix.M22 - pixelScale)
            + Math.Abs(matrix.M12)
            + Math.Abs(matrix.M21)
        < Exact;

    /// <summary>
    /// Whether a pixel of the node lands on a pixel of the screen, perhaps mirrored, as a map's road that turns
    /// one way and then the other.
    /// </summary>
    bool IsUpright =>
        Math.Abs(Math.Abs(mMatrix.M11) - PixelScale)
            + Math.Abs(Math.Abs(mMatrix.M22) - PixelScale)
            + Math.Abs(mMatrix.M12)
            + Math.Abs(mMatrix.M21)
        < Exact;

    /// <summary>Whether drawing in a rectangle of the space can change a pixel that may be drawn on, by its smoothed edges too.</summary>
    public bool CanSee(SKRect rect) => ((SKRect)Damage.Around(ToScreen(rect))).IntersectsWith(Visible);

    /// <summary>Hands the space to the canvas, for drawing on it directly.</summary>
    public SKCanvas Transformed(bool snapped = false)
    {
        var matrix = ToSkia(mMatrix);
        if (snapped)
            (matrix.TransX, matrix.TransY) = (ToWhole(matrix.TransX), ToWhole(matrix.TransY));
        Canvas.SetMatrix(in matrix);
        return Canvas;
    }

    /// <summary>The shared paint for a flat colour, faded and greyed like the node.</summary>
    public SKPaint Paint(Color color)
    {
        mFill.Color = (mGrey ? TintFilters.Greyed(color) : color).ToSkia(mOpacity);
        return mFill;
    }

    public void FillRect(SKRect rect, float radius, Color color)
    {
        var (canvas, paint) = (Transformed(), Paint(color));
        var isLargeAndOpaque = rect.Height > 4 * radius && paint.Color.Alpha == byte.MaxValue;
        if (radius > 0 && isLargeAndOpaque && IsAtRest)
        {
            // Every pixel of a rounded shape is dear, so only the two ends are drawn as one.
            canvas.DrawRoundRect(rect with { Bottom = rect.Top + 2 * radius }, radius, radius, paint);
            canvas.DrawRoundRect(rect with { Top = rect.Bottom - 2 * radius }, radius, radius, paint);
            canvas.DrawRect(SKRect.Inflate(rect, 0, -radius), paint);
        }
        else
            canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills the part of the oval that a hand sweeps clockwise from the top, through a share of a turn.</summary>
    public void FillWedge(SKRect oval, float turn, Color color) =>
        Transformed().DrawArc(oval, -90, 360 * turn, useCenter: true, Paint(color));

    /// <summary>Draws a baked image into a rectangle of the space.</summary>
    /// <returns>Whether it was copied onto whole pixels, upright or mirrored, at full opacity.</returns>
    public bool DrawImage(BakedImage baked, SKRect target, Color tint, bool grey = false)
    {
        var (source, pixels) = (baked.Bounds, ToScreen(target));
        var isCopy =
            IsUpright && Math.Abs(pixels.Width - source.Width) <= 1 && Math.Abs(pixels.Height - source.Height) <= 1;
        var toScreen = isCopy
            ? OnPixels(pixels, source)
            : new Matrix3x2(target.Width / source.Width, 0, 0, target.Height / source.Height, target.Left, target.Top)
                * mMatrix;

        grey |= mGrey;
        var isOpaqueCopy = isCopy && tint.A * mOpacity >= 1;
        var isPlainCopy = isCopy && IsAtRest && !grey && tint.WithAlpha(1) == Color.White;
        if (!isPlainCopy && mBlitter.CanDraw(baked))
        {
            mBlitter.Draw(baked, toScreen, tint.WithAlpha(tint.A * mOpacity), grey);
            return isOpaqueCopy;
        }

        PrepareImagePaint(tint, grey);
        var matrix = ToSkia(toScreen);
        Canvas.SetMatrix(in matrix);
        if (!isCopy)
            Canvas.DrawImage(baked.Image, source, source, sSmooth, mImagePaint);
        else if (tint.A * mOpacity >= 1 && IsQuickerInPieces(baked))
            CopyInPieces(baked);
        else
            Copy(baked.Image, source);
        return isOpaqueCopy;
    }

    /// <summary>Begins many copies of a baked image in the space. They show when the batch is flushed.</summary>
    public StampBatch Stamp(BakedImage baked, float alpha)
    {
        if (!mGrey && mBlitter.CanDraw(baked))
            return mStamps.Begin(mBlitter, baked, mMatrix, alpha * mOpacity);
        PrepareImagePaint(Color.White.WithAlpha(alpha), mGrey);
        return mStamps.Begin(Transformed(), baked, mImagePaint);
    }

    public void PushClip(float radius) => PushClip(Bounds, radius);

    public void PushClip(SKRect rect, float radius)
    {
        Canvas.Save();
        if (radius > 0)
            Transformed().ClipRoundRect(Rounded(rect, radius), antialias: true);
        else
            Transformed().ClipRect(rect);
        mClips.Push(SKRect.Intersect(Visible, ToScreen(rect)));
    }

    public void PopClip()
    {
        Canvas.Restore();
        mClips.Pop();
    }

    public SKRoundRect Rounded(SKRect rect, float radius)
    {
        mRoundRect.SetRect(rect, radius, radius);
        return mRoundRect;
    }

    public void Dispose()
    {
        mFill.Dispose();
        mImagePaint.Dispose();
        mRoundRect.Dispose();
        mFilters.Dispose();
        mBlitter.Dispose();
        Bakery.Dispose();
    }

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright box, in pixels, around a rectangle of a node's space that is drawn with this matrix.</summary>
    public static SKRect Bound(Rect rect, in Matrix3x2 matrix)
    {
        var middle = Vector2.Transform(rect.Center, matrix);
        var reach =
            (
                Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Size.X
                + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Size.Y
            ) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    /// <summary>In software only a whole image is copied quickly.</summary>
    bool IsQuickerInPieces(BakedImage baked) => mBlitter.IsSoftware ? baked.Core == baked.Bounds : !baked.Core.IsEmpty;

    void CopyInPieces(BakedImage baked)
    {
        (var image, var whole, SKRect core) = (baked.Image, baked.Bounds, baked.Core);
        if (core != whole)
        {
            Copy(image, whole with { Bottom = core.Top });
            Copy(image, whole with { Top = core.Bottom });
            Copy(image, core with { Left = 0, Right = core.Left });
            Copy(image, core with { Left = core.Right, Right = whole.Right });
        }

        mImagePaint.BlendMode = SKBlendMode.Src;
        if (baked.CoreColor is { } color)
        {
            mImagePaint.Color = color;
            Canvas.DrawRect(core, mImagePaint);
        }
        else
            Copy(image, core);
        mImagePaint.BlendMode = SKBlendMode.SrcOver;
    }

    void Copy(SKImage image, SKRect piece) => Canvas.DrawImage(image, piece, piece, sSharp, mImagePaint);

    void PrepareImagePaint(Color tint, bool grey)
    {
        var filter = mFilters.For(tint, grey);
        if (filter != mCurrentFilter)
            mImagePaint.ColorFilter = mCurrentFilter = filter;
        mImagePaint.Color = Color.White.ToSkia(tint.A * mOpacity);
    }

    /// <summary>From an image's pixels to the screen's whole ones around these, mirrored as the node is.</summary>
    Matrix3x2 OnPixels(SKRect pixels, SKRect source)
    {
        var (left, top) = (ToWhole(pixels.Left), ToWhole(pixels.Top));
        var (acrossX, acrossY) = (MathF.Sign(mMatrix.M11), MathF.Sign(mMatrix.M22));
        return new Matrix3x2(
            acrossX,
            0,
            0,
            acrossY,
            acrossX > 0 ? left : left + source.Width,
            acrossY > 0 ? top : top + source.Height
        );
    }

    /// <summary>
    /// The nearest whole pixel, halves going up wherever they lie: rounded to even, a picture that moves by a whole
    /// pixel could move by none or by two.
    /// </summary>
    public static float ToWhole(float value) => MathF.Floor(value + 0.5f);

    SKRect ToScreen(SKRect rect) => Bound(new Rect(new(rect.Left, rect.Top), new(rect.Width, rect.Height)), mMatrix);
}
