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
    SKCanvas mCanvas = null!;
    SKImage mImage = null!;
    SKPaint mPaint = null!;
    Vector2 mImageSize;
    int mCount;

    public StampBatch Begin(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        (mCanvas, mImage, mPaint, mImageSize) = (canvas, image, paint, new(image.Width, image.Height));
        Array.Fill(mSources, SKRect.Create(mImageSize.X, mImageSize.Y));
        return this;
    }

    public void Add(Vector2 middle, float width, float radians, Color tint)
    {
        mPoses[mCount] = SKRotationScaleMatrix.Create(
            width / mImageSize.X,
            radians,
            middle.X,
            middle.Y,
            mImageSize.X / 2,
            mImageSize.Y / 2
        );
        mTints[mCount] = tint.ToSkia();
        if (++mCount == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (mCount == 0)
            return;
        // The call takes whole arrays, so the places that are left over get no size.
        mPoses.AsSpan(mCount).Clear();
        mCanvas.DrawAtlas(mImage, mSources, mPoses, mTints, SKBlendMode.Modulate, sSmooth, mPaint);
        mCount = 0;
    }
}
