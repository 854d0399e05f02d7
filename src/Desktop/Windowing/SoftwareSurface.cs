using Quillon.Desktop.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>A Skia canvas on a window's own pixels. Without a graphics card this is far quicker than an emulated OpenGL.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    readonly SDL_Window* mWindow;
    SKSurface? mSurface;
    (IntPtr Pixels, int Width, int Height) mWrapped;

    public SoftwareSurface(SDL_Window* window)
    {
        mWindow = window;
        // SDL would send the pixels through the very OpenGL that is being avoided. Only X11 leaves it the choice.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Canvas
    {
        get
        {
            var pixels = SDL_GetWindowSurface(mWindow);
            if (pixels is null)
                throw new HostException($"The window cannot be drawn in. {SDL_GetError()}");
            if (mSurface is null || mWrapped != (pixels->pixels, pixels->w, pixels->h))
            {
                mSurface?.Dispose();
                mWrapped = (pixels->pixels, pixels->w, pixels->h);
                var format = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
                mSurface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
                Age = 0;
            }
            return mSurface.Canvas;
        }
    }

    public long CachedBytes => 0;

    /// <summary>SDL replaces the pixels by itself, and the canvas follows them.</summary>
    public void Resize(SKSizeI size) { }

    /// <summary>The pixels are the window's own, and stay as they were drawn.</summary>
    public int Age { get; private set; }

    public bool Present(ReadOnlySpan<SKRectI> areas)
    {
        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
            rects[i] = new SDL_Rect
            {
                x = areas[i].Left,
                y = areas[i].Top,
                w = areas[i].Width,
                h = areas[i].Height,
            };
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(mWindow, first, rects.Length);
        Age = 1;
        return true;
    }

    public void Finish() { }

    public void GiveBackIdle() { }

    public void Dispose() => mSurface?.Dispose();

    static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new HostException($"The display's colour format, {format}, is not supported."),
        };
}
