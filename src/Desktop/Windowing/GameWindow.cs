using Quillon.Desktop.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>The resizable window, with its icon, its cursor and the surface that is drawn on.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const int IconSide = 128;

    /// <summary>Leaves room for the title bar and a little of the desktop.</summary>
    const float ShareOfWorkArea = 0.9f;

    const int SmallestSide = 270;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* mWindow;
    readonly SDL_Cursor* mHand;
    bool mShowsHand;
    bool mIsShown;

    public GameWindow(HostOptions options)
    {
        StartVideo(options.Title);
        var size = options.FitsDisplay ? FitToDisplay(options.WindowSize) : options.WindowSize;
        if (IsOpenGlWorthTrying(options.Graphics) && OpenWithGl(options, size, out mWindow) is { } gl)
            Surface = gl;
        else
        {
            mWindow = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, Flags);
            if (mWindow is null)
                throw new HostException($"No window can be opened. {SDL_GetError()}");
            Surface = new SoftwareSurface(mWindow);
        }

        SDL_SetWindowMinimumSize(mWindow, SmallestSide, SmallestSide);
        mHand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public IWindowSurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(mWindow, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>A message box, which needs no window and no OpenGL.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>Some systems report the pointer in points, which are larger than pixels on a dense screen.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(mWindow);

    /// <summary>The window appears with its first frame, so that it is never seen empty.</summary>
    /// <returns>False if the window needs a whole frame again.</returns>
    public bool Present(ReadOnlySpan<SKRectI> areas)
    {
        if (!mIsShown)
            mIsShown = SDL_ShowWindow(mWindow);
        return Surface.Present(areas);
    }

    public void MoveTo(int x, int y) => SDL_SetWindowPosition(mWindow, x, y);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(mWindow, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowHand(bool shown)
    {
        if (shown == mShowsHand)
            return;
        mShowsHand = shown;
        SDL_SetCursor(shown ? mHand : SDL_GetDefaultCursor());
    }

    public void AcceptText(bool accepted)
    {
        if (accepted == SDL_TextInputActive(mWindow))
            return;
        if (accepted)
            SDL_StartTextInput(mWindow);
        else
            SDL_StopTextInput(mWindow);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyCursor(mHand);
        SDL_DestroyWindow(mWindow);
        SDL_Quit();
    }

    static bool IsOpenGlWorthTrying(Graphics graphics) =>
        graphics == Graphics.OpenGl || graphics == Graphics.Automatic && GraphicsDevices.MayBePresent;

    /// <summary>Leaves no window behind when it returns null.</summary>
    static GlSurface? OpenWithGl(HostOptions options, Vector2 size, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            throw GlSurface.Unavailable();
        var surface = GlSurface.Open(window, options);
        if (surface is null)
            SDL_DestroyWindow(window);
        return surface;
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2, a quick click arrives twice under a window manager that grabs and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Wayland cannot be reached without this folder, and its library complains on the terminal if it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("There is no display to open a window on.");
    }

    static Vector2 FitToDisplay(Vector2 wanted)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = wanted * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect workArea;
        if (!SDL_GetDisplayUsableBounds(display, &workArea))
            return size;
        var room = new Vector2(workArea.w, workArea.h) * ShareOfWorkArea / size;
        return Vector2.Round(size * Math.Min(1, Math.Min(room.X, room.Y)));
    }
}
