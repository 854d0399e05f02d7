using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Many tinted and turned copies of one image in a few calls, where each tint would be a call of its own.</summary>
sealed class StampBatch
{
    const int Capacity = 32;

    static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    readonly SKRect[] mSources = new SKRect[Capacity];
    readonly SKRotationScaleMatrix[] mPoses = new SKRotationScaleMatrix[Capacity];
    readonly SKColor[] mTints = new SKColor[Capacity];
    BakedImage mImage = null!;
    (SKCanvas Canvas, SKPaint Paint) mSkia;
    (Blitter Blitter, Matrix3x2 Space, float Alpha)? mSoftware;
    int mCount;

    public StampBatch Begin(SKCanvas canvas, BakedImage image, SKPaint paint)
    {
        (mImage, mSkia, mSoftware) = (image, (canvas, paint), null);
        Array.Fill(mSources, image.Bounds);
        return this;
    }

    /// <summary>Without a graphics card a batch saves nothing, and each copy is drawn as it comes.</summary>
    public StampBatch Begin(Blitter blitter, BakedImage image, in Matrix3x2 space, float alpha)
    {
        (mImage, mSoftware) = (image, (blitter, space, alpha));
        return this;
    }

    public void Add(Vector2 middle, float width, float radians, Color tint)
    {
        var bounds = mImage.Bounds;
        var pose = SKRotationScaleMatrix.Create(
            width / bounds.Width,
            radians,
            middle.X,
            middle.Y,
            bounds.MidX,
            bounds.MidY
        );
        if (mSoftware is var (blitter, space, alpha))
        {
            var toSpace = new Matrix3x2(pose.SCos, pose.SSin, -pose.SSin, pose.SCos, pose.TX, pose.TY);
            blitter.Draw(mImage, toSpace * space, tint.WithAlpha(tint.A * alpha), grey: false);
            return;
        }

        (mPoses[mCount], mTints[mCount]) = (pose, tint.ToSkia());
        if (++mCount == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (mCount == 0)
            return;
        // The call takes whole arrays, so the places that are left over get no size.
        mPoses.AsSpan(mCount).Clear();
        mSkia.Canvas.DrawAtlas(mImage.Image, mSources, mPoses, mTints, SKBlendMode.Modulate, sSmooth, mSkia.Paint);
        mCount = 0;
    }
}
