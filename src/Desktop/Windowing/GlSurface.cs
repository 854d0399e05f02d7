using System.Runtime.InteropServices;
using Quillon.Desktop.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int ChannelBits = 8;

    /// <summary>Skia clips without a stencil, and a software driver skips hidden drawing only when there is none.</summary>
    const int StencilBits = 0;

    const SKColorType ColorType = SKColorType.Rgba8888;

    const uint RendererName = 0x1F01;

    /// <summary>Skia keeps the textures of finished drawing for reuse, up to this many screens' worth.</summary>
    const int ScreensOfCache = 6;

    const int BytesPerPixel = 4;

    /// <summary>A texture that no frame has used for this long is given back, and with it the driver's memory.</summary>
    const long UnusedMilliseconds = 5000;

    const int FramesBetweenCleanups = 60;

    /// <summary>The game's few typefaces and sizes fit in a quarter of Skia's usual atlas of glyphs.</summary>
    const int GlyphAtlasBytes = 4 << 20;

    /// <summary>Parts of the names of the drivers that have no graphics card behind them.</summary>
    static readonly string[] sEmulators = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    readonly SDL_GLContextState* mGl;
    readonly BackBuffers mBuffers;
    readonly GRGlInterface mFunctions;
    readonly GRContext mContext;
    readonly ShaderCompiler mCompiler;
    GRBackendRenderTarget? mTarget;
    SKSurface? mSurface;
    int mFrames;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        mGl = gl;
        (mFunctions, mContext) = (functions, context);
        mCompiler = new ShaderCompiler(functions, FindFunction);
        mBuffers = GlxDriver.Open(window, FindFunction, IsEmulated());
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null if OpenGL is only emulated and has not been asked for.</summary>
    public static GlSurface? Open(SDL_Window* window, HostOptions options)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            throw Unavailable();
        if (options.Graphics == Graphics.Automatic && IsEmulated())
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(options.VerticalSync ? 1 : 0);
        var functions =
            GRGlInterface.CreateOpenGl(name => ShaderCompiler.Watch(name, FindFunction(name))) ?? throw Unavailable();
        var context = GRContext.CreateGl(
            functions,
            new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }
        );
        return new GlSurface(window, gl, functions, context ?? throw Unavailable());
    }

    public static HostException Unavailable() =>
        new($"The driver offers no OpenGL 3.2; QUILLON_GRAPHICS=Software does without. {SDL_GetError()}".TrimEnd());

    public void Resize(SKSizeI size)
    {
        if (size == mTarget?.Size)
            return;
        ReleaseSurface();
        mBuffers.Resize(size);
        var backBuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
        mTarget = new GRBackendRenderTarget(
            Math.Max(1, size.Width),
            Math.Max(1, size.Height),
            0,
            StencilBits,
            backBuffer
        );
        mSurface = SKSurface.Create(mContext, mTarget, GRSurfaceOrigin.BottomLeft, ColorType) ?? throw Unavailable();
        mContext.SetResourceCacheLimit((long)mTarget.Width * mTarget.Height * BytesPerPixel * ScreensOfCache);
        Canvas = mSurface.Canvas;
    }

    public long CachedBytes
    {
        get
        {
            mContext.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public int Age => mBuffers.Age;

    public bool Present(ReadOnlySpan<SKRectI> areas)
    {
        mContext.Flush();
        var isShown = mBuffers.Present(areas);
        if (++mFrames % FramesBetweenCleanups == 0)
            mContext.PurgeUnusedResources(UnusedMilliseconds);
        return isShown;
    }

    public void Finish() => mContext.Submit(synchronous: true);

    public void GiveBackIdle() => mCompiler.ReleaseIfIdle();

    public void Dispose()
    {
        ReleaseSurface();
        mContext.AbandonContext(releaseResources: true);
        mContext.Dispose();
        mFunctions.Dispose();
        SDL_GL_DestroyContext(mGl);
    }

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, IntPtr>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return sEmulators.Any(renderer.Contains);
    }

    // GLX gives an address for any name at all, and Skia would crash calling the EGL ones.
    static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    void ReleaseSurface()
    {
        mSurface?.Dispose();
        mTarget?.Dispose();
    }
}
