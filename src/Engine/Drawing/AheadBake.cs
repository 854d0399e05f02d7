using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// An image baked on a worker before a frame asks for it. A frame that asks before any worker has begun it bakes it
/// itself, rather than wait for a worker that a busy machine has yet to give.
/// </summary>
sealed class AheadBake
{
    readonly Func<SKImage> mPaint;
    readonly TaskCompletionSource<SKImage> mDone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int mIsBegun;

    AheadBake(Func<SKImage> paint) => mPaint = paint;

    public static AheadBake Start(Func<SKImage> paint)
    {
        var bake = new AheadBake(paint);
        ThreadPool.UnsafeQueueUserWorkItem(static bake => bake.Run(), bake, preferLocal: false);
        return bake;
    }

    /// <summary>The image, waited for if a worker has begun it, and otherwise baked here.</summary>
    public SKImage Take()
    {
        Run();
        return mDone.Task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Frees the image once it is baked, and logs the failure of a bake that nobody will take. One that no worker has
    /// begun is not baked at all.
    /// </summary>
    public void Drop()
    {
        if (Interlocked.Exchange(ref mIsBegun, 1) == 1)
            mDone.Task.ContinueWith(
                static done =>
                {
                    if (done.IsFaulted)
                        PlatformLog.Exception(done.Exception.InnerException ?? done.Exception);
                    else
                        done.Result.Dispose();
                },
                TaskContinuationOptions.ExecuteSynchronously
            );
    }

    void Run()
    {
        if (Interlocked.Exchange(ref mIsBegun, 1) == 1)
            return;
        try
        {
            mDone.SetResult(mPaint());
        }
        catch (Exception failure)
        {
            mDone.SetException(failure);
        }
    }
}
