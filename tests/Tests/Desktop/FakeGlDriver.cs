using Quillon.Desktop.Windowing;
using SkiaSharp;

namespace Quillon.Tests.Desktop;

/// <summary>
/// Back buffers and the window that shows them, in pixels. A driver with a graphics card replaces a buffer at the
/// window's size when a frame draws in it, after it has told the old one's age; one without takes the size only at the
/// first drawing after a swap, and refuses a part copied from outside its one buffer.
/// </summary>
sealed class FakeGlDriver : IGlDriver, IDisposable
{
    /// <summary>What a new buffer holds, and a window where no buffer has been shown.</summary>
    public static readonly SKColor Unknown = SKColors.Magenta;

    readonly BufferUse mUse;
    readonly Buffer[] mBuffers;
    int mBack;
    int mSwaps;
    bool mHasSwapped = true;

    public FakeGlDriver(BufferUse use, int buffers, SKSizeI windowSize)
    {
        (mUse, WindowSize) = (use, windowSize);
        mBuffers = [.. Enumerable.Range(0, buffers).Select(_ => new Buffer(windowSize))];
        Window = NewSurface(windowSize);
    }

    /// <summary>Set by the window manager.</summary>
    public SKSizeI WindowSize { get; set; }

    /// <summary>What the screen shows.</summary>
    public SKSurface Window { get; private set; }

    public int Refusals { get; private set; }

    Buffer Back => mBuffers[mBack];

    public int BackBufferAge => Back.ShownAt is { } shown ? mSwaps + 1 - shown : 0;

    /// <summary>The canvas that a frame draws on, as OpenGL's drawing begins.</summary>
    public SKCanvas BeginFrame()
    {
        var takesSize = mUse != BufferUse.Copied || mHasSwapped;
        if (takesSize && Back.Size != WindowSize)
            Back.Replace(WindowSize);
        mHasSwapped = false;
        return Back.Pixels.Canvas;
    }

    public bool CopyToWindow(int x, int y, int width, int height)
    {
        var part = SKRectI.Create(x, Back.Size.Height - y - height, width, height);
        if (!SKRectI.Create(Back.Size).Contains(part))
        {
            Refusals++;
            return false;
        }
        Fit();
        Window.Canvas.Save();
        Window.Canvas.ClipRect(part);
        Window.Canvas.DrawSurface(Back.Pixels, 0, 0);
        Window.Canvas.Restore();
        return true;
    }

    public void Swap()
    {
        Fit();
        Window.Canvas.Clear(Unknown);
        Window.Canvas.DrawSurface(Back.Pixels, 0, 0);
        Back.ShownAt = ++mSwaps;
        mBack = (mBack + 1) % mBuffers.Length;
        mHasSwapped = true;
    }

    /// <summary>Some drivers let go of the buffers of a window that is not shown.</summary>
    public void Hide()
    {
        foreach (var buffer in mBuffers)
            buffer.Replace(buffer.Size);
    }

    public void Dispose()
    {
        Window.Dispose();
        foreach (var buffer in mBuffers)
            buffer.Pixels.Dispose();
    }

    /// <summary>A window that has been resized shows nothing known until something is shown in it.</summary>
    void Fit()
    {
        if (Window.Canvas.DeviceClipBounds.Size == WindowSize)
            return;
        Window.Dispose();
        Window = NewSurface(WindowSize);
    }

    static SKSurface NewSurface(SKSizeI size)
    {
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(Unknown);
        return surface;
    }

    sealed class Buffer(SKSizeI size)
    {
        public SKSurface Pixels { get; private set; } = NewSurface(size);

        public SKSizeI Size => Pixels.Canvas.DeviceClipBounds.Size;

        /// <summary>The swap that last showed it.</summary>
        public int? ShownAt { get; set; }

        public void Replace(SKSizeI size)
        {
            Pixels.Dispose();
            (Pixels, ShownAt) = (NewSurface(size), null);
        }
    }
}
