using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>What an image does with a picture of other proportions than its own.</summary>
public enum ImageFit
{
    /// <summary>The whole picture, centred in the rectangle.</summary>
    Contain,

    /// <summary>The whole rectangle, cutting off what sticks out.</summary>
    Cover,
}

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite tinted by its colour; without a sprite, a rectangle of that colour.</summary>
public class Image : Graphic
{
    const float MostStretch = 0.12f;

    Vector2 mBakedSize;

    /// <summary>The node's size and scale on the screen when its picture was last drawn as an opaque copy of its whole rectangle.</summary>
    (Vector2 Size, float ScaleX, float ScaleY)? mOpaqueAt;

    /// <summary>The picture has yet to be drawn since it was shown or changed.</summary>
    bool mIsDue;
    Vector2 mLastSize;
    bool mWasResizing;

    /// <summary>The frame in which the size to bake was last chosen.</summary>
    int mSizedIn = -1;
    SKPath? mWedge;
    (float Amount, Vector2 Size) mWedgeFor;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (!SetVisual(ref field, value))
                return;
            mOpaqueAt = null;
            if (IsRunning)
                BakeAhead(isNew: true);
        }
    }

    public ImageFit Fit { get; set; }

    public bool Grey
    {
        get;
        set => SetVisual(ref field, value);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A plate filled horizontally keeps both its round ends.</summary>
    public float FillAmount
    {
        get;
        set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    internal override void Draw(Painter painter)
    {
        if (!IsShown(painter))
            return;

        var (area, isClipped) = FilledArea(painter.Bounds);
        // A flat disc is drawn as its wedge, which a graphics card does without first drawing the wedge as a mask.
        var isWedge = isClipped && FillMethod == FillMethod.Radial && Sprite is Plate disc && IsFlatDisc(disc, area);
        if (isClipped && !isWedge)
            ClipToFill(painter, area);

        if (Sprite is null)
            painter.FillRect(area, 0, Color);
        else if (isWedge)
            painter.FillWedge(area, FillAmount, FlatColor((Plate)Sprite));
        else if (Sprite is Plate plate)
            DrawPlate(painter, plate, area);
        else
            DrawPicture(painter, Sprite, area);

        if (isClipped && !isWedge)
            painter.PopClip();
    }

    /// <summary>Starts the bake that drawing would wait for, at the size that drawing would bake.</summary>
    internal override void BakeAhead(Painter painter)
    {
        if (Sprite is null or Plate { IsFlat: true } || !IsShown(painter))
            return;
        if (Sprite is Plate plate)
        {
            var (area, _) = FilledArea(painter.Bounds);
            var size = new Vector2(area.Width, area.Height);
            if (!IsStretched(size))
                painter.Bakery.BakeSoon(plate, size, plate.Margin, painter.PixelScale);
        }
        else if (PictureSize(Sprite, painter.Size) is var size && !IsStretched(size))
            painter.Bakery.BakeSoon(Sprite, size, 0, painter.BakeScale);
    }

    /// <summary>A plate's shadow reaches past the rectangle, and more so while a bake is stretched to a new size.</summary>
    internal override SKRect Reach(in Matrix3x2 matrix)
    {
        var margin = (Sprite?.Margin ?? 0) * (1 + 2 * MostStretch);
        var rect = Node.Rect;
        return Painter.Bound(new Rect(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin)), matrix);
    }

    /// <summary>
    /// A flat rectangle, or a picture that was last drawn as an opaque copy at this size and is drawn alike again. A
    /// copy lands on whole pixels around its place, so the pixels inside the place are covered either way.
    /// </summary>
    internal override SKRectI Covers(in Matrix3x2 matrix)
    {
        if (FillAmount < 1 || Color.A < 1 || matrix.M12 != 0 || matrix.M21 != 0)
            return SKRectI.Empty;
        var place = Painter.Bound(Node.Rect, matrix);
        if (Sprite is null || Sprite is Plate { IsFlat: true } plate && plate.RadiusAt(Node.Size) == 0)
            return Inside(place);
        return mOpaqueAt == (Node.Size, matrix.M11, matrix.M22) ? Inside(place, isSnapped: true) : SKRectI.Empty;
    }

    /// <summary>
    /// A baked picture is copied or sampled pixel by pixel, and a flat rectangle kept upright covers each pixel by its
    /// share; a rounded or turned flat plate and a pie of a radial fill are smoothed shapes.
    /// </summary>
    internal override bool IsCutCleanly(in Matrix3x2 matrix, float pixelScale)
    {
        if (FillAmount < 1 && FillMethod == FillMethod.Radial)
            return false;
        if (Sprite is not (null or Plate { IsFlat: true }))
            return true;
        var isSquare = Sprite is not Plate plate || plate.RadiusAt(Node.Size) == 0;
        return isSquare && matrix.M12 == 0 && matrix.M21 == 0;
    }

    /// <summary>A large picture or plate is baked on a worker from the moment it appears, while the frame does the rest.</summary>
    protected override void OnEnable() => BakeAhead(isNew: true);

    /// <summary>Only until the first drawing: a picture that is made to grow is stretched, not baked anew.</summary>
    protected internal override void OnResize()
    {
        if (IsRunning)
            BakeAhead(isNew: false);
    }

    void BakeAhead(bool isNew)
    {
        mIsDue |= isNew;
        if (!mIsDue)
            return;
        if (Sprite is PictureSprite sprite && PictureSize(sprite, Node.Size) is var size && IsLarge(size))
            Application.Current.Bakery.BakeAhead(sprite, size, 0, Screen.Current.Scale);
        // The panels of a screen that opens bake side by side, instead of one after another in its first frame.
        else if (Sprite is Plate { IsFlat: false } plate && IsLarge(Node.Size))
            Application.Current.Bakery.BakeAhead(plate, Node.Size, plate.Margin, Screen.Current.Scale, isShared: true);
    }

    static bool IsLarge(Vector2 size) =>
        size.X * size.Y * Screen.Current.Scale * Screen.Current.Scale >= BakeCache.LargePixels;

    Vector2 PictureSize(Sprite sprite, Vector2 size) =>
        Fit == ImageFit.Contain ? sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y) : size;

    void DrawPicture(Painter painter, Sprite sprite, SKRect area)
    {
        var size = PictureSize(sprite, painter.Size);
        var image = painter.Bakery.Get(sprite, SizeToBake(size), 0, painter.BakeScale);
        mIsDue = false;
        var target = SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
        var isOpaqueCopy = painter.DrawImage(image, target, Color, Grey) && target == area;
        mOpaqueAt =
            isOpaqueCopy && image.Core == SKRectI.Create(image.Size)
                ? (painter.Size, painter.NodeMatrix.M11, painter.NodeMatrix.M22)
                : null;
    }

    void DrawPlate(Painter painter, Plate plate, SKRect area)
    {
        var size = new Vector2(area.Width, area.Height);
        if (plate.IsFlat)
        {
            painter.FillRect(area, plate.RadiusAt(size), FlatColor(plate));
            return;
        }

        var baked = SizeToBake(size);
        var image = painter.Bakery.Get(plate, baked, plate.Margin, painter.PixelScale);
        var margin = plate.Margin * size / baked;
        painter.DrawImage(image, SKRect.Inflate(area, margin.X, margin.Y), Color, Grey);
    }

    Color FlatColor(Plate plate)
    {
        var color = new Color(
            plate.Top.R * Color.R,
            plate.Top.G * Color.G,
            plate.Top.B * Color.B,
            plate.Top.A * Color.A
        );
        return Grey ? TintFilters.Greyed(color) : color;
    }

    static bool IsFlatDisc(Plate plate, SKRect area) =>
        plate.IsFlat && area.Width == area.Height && plate.RadiusAt(new Vector2(area.Width)) * 2 == area.Width;

    bool IsShown(Painter painter)
    {
        var (margin, area) = (Sprite?.Margin ?? 0, painter.Bounds);
        return FillAmount > 0
            && area.Width > 0
            && area.Height > 0
            && painter.CanSee(SKRect.Inflate(area, margin, margin));
    }

    /// <summary>The part of the rectangle to fill, and whether it is cut out of the picture by a clip.</summary>
    (SKRect Area, bool IsClipped) FilledArea(SKRect area)
    {
        var isClipped = FillAmount < 1;
        if (isClipped && Sprite is Plate && FillMethod == FillMethod.Horizontal)
            (area.Right, isClipped) = (Math.Max(area.Width * FillAmount, Math.Min(area.Width, area.Height)), false);
        return (area, isClipped);
    }

    /// <summary>While the size changes from frame to frame, a recent bake is stretched instead of making a new one.</summary>
    Vector2 SizeToBake(Vector2 size)
    {
        // Drawn again in the same frame, as in another part of the screen, the picture is drawn alike.
        if (mSizedIn == Time.FrameCount && size == mLastSize)
            return mBakedSize;
        mSizedIn = Time.FrameCount;
        if (IsStretched(size))
            Node.Invalidate();
        else
            mBakedSize = size;
        (mLastSize, mWasResizing) = (size, size != mLastSize && mLastSize != default);
        return mBakedSize;
    }

    /// <summary>Whether a picture drawn at this size now would stretch its last bake rather than bake anew.</summary>
    bool IsStretched(Vector2 size)
    {
        var isResizing = size != mLastSize && mLastSize != default;
        var stretch = Vector2.Abs(size / mBakedSize - Vector2.One);
        return isResizing && mWasResizing && stretch is { X: < MostStretch, Y: < MostStretch };
    }

    void ClipToFill(Painter painter, SKRect area)
    {
        painter.PushClip(
            FillMethod switch
            {
                FillMethod.Horizontal => area with { Right = area.Width * FillAmount },
                FillMethod.Vertical => area with { Top = area.Height * (1 - FillAmount) },
                _ => area,
            },
            0
        );
        if (FillMethod == FillMethod.Radial)
            painter.Canvas.ClipPath(Wedge(area, painter.Size), antialias: true);
    }

    SKPath Wedge(SKRect area, Vector2 size)
    {
        if (mWedge is not null && mWedgeFor == (FillAmount, size))
            return mWedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, false);
        builder.Close();
        mWedge?.Dispose();
        mWedgeFor = (FillAmount, size);
        return mWedge = builder.Detach();
    }
}
