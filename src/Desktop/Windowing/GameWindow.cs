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

    /// <summary>The window's number on an X11 display, or 0 on another.</summary>
    public ulong X11Number =>
        (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(mWindow), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>The size and place of the window while it was last neither maximised nor minimised, if known.</summary>
    WindowPlacement mNormal = WindowPlacement.Unknown;

    /// <param name="kept">Where the window was at the end of the last launch, as far as that is known.</param>
    public GameWindow(HostOptions options, WindowPlacement? kept = null)
    {
        StartVideo(options.Title);
        var first = options.FitsDisplay ? FitToDisplay(options.WindowSize) : options.WindowSize;
        var placement = (kept ?? WindowPlacement.Unknown).Within(
            UsableAreas(),
            ((int)first.X, (int)first.Y),
            SmallestSide
        );
        var size = new Vector2(placement.Width!.Value, placement.Height!.Value);
        var flags = placement.IsMaximized ? Flags | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : Flags;
        if (IsOpenGlWorthTrying(options.Graphics) && OpenWithGl(options, size, flags, out mWindow) is { } gl)
            Surface = gl;
        else
        {
            mWindow = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags);
            if (mWindow is null)
                throw new HostException($"No window can be opened. {SDL_GetError()}");
            Surface = new SoftwareSurface(mWindow);
        }

        // A first launch leaves the place to the window manager.
        if (kept is { X: not null } or { Y: not null })
        {
            SDL_SetWindowPosition(mWindow, placement.X!.Value, placement.Y!.Value);
            mNormal = placement with { IsMaximized = false };
        }
        else
            mNormal = WindowPlacement.Unknown with { Width = placement.Width, Height = placement.Height };
        SDL_SetWindowMinimumSize(mWindow, SmallestSide, SmallestSide);
        mHand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Where the window is now, to be kept for the next launch; a maximised one keeps its size from before.</summary>
    public WindowPlacement Placement
    {
        get
        {
            NoteShape();
            return mNormal with
            {
                IsMaximized = (SDL_GetWindowFlags(mWindow) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0,
            };
        }
    }

    /// <summary>Remembers the window's size and place after it was moved or resized, unless it is maximised or minimised.</summary>
    public void NoteShape()
    {
        const SDL_WindowFlags notNormal = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (!mIsShown || (SDL_GetWindowFlags(mWindow) & notNormal) != 0)
            return;
        int x,
            y,
            width,
            height;
        if (SDL_GetWindowPosition(mWindow, &x, &y) && SDL_GetWindowSize(mWindow, &width, &height))
            mNormal = new WindowPlacement(x, y, width, height, IsMaximized: false);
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
        {
            mIsShown = SDL_ShowWindow(mWindow);
            if (mIsShown && mNormal.X is not null)
                FitFrameToDisplay();
        }
        return Surface.Present(areas);
    }

    /// <summary>
    /// The window manager's frame is known only once the window is shown: a kept place is then pulled in, so that the
    /// title bar is on the screen as well.
    /// </summary>
    void FitFrameToDisplay()
    {
        int top,
            left,
            bottom,
            right,
            x,
            y,
            width,
            height;
        SDL_Rect area;
        SDL_SyncWindow(mWindow);
        if (
            (SDL_GetWindowFlags(mWindow) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0
            || !SDL_GetWindowBordersSize(mWindow, &top, &left, &bottom, &right)
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(mWindow), &area)
            || !SDL_GetWindowPosition(mWindow, &x, &y)
            || !SDL_GetWindowSize(mWindow, &width, &height)
        )
            return;
        var frame = new WindowPlacement(x - left, y - top, width + left + right, height + top + bottom, false).Within(
            [new WindowArea(area.x, area.y, area.w, area.h)],
            (width, height),
            SmallestSide
        );
        var (fittedWidth, fittedHeight) = (frame.Width!.Value - left - right, frame.Height!.Value - top - bottom);
        var (fittedX, fittedY) = (frame.X!.Value + left, frame.Y!.Value + top);
        if ((fittedWidth, fittedHeight) != (width, height))
            SDL_SetWindowSize(mWindow, fittedWidth, fittedHeight);
        if ((fittedX, fittedY) == (x, y))
            return;
        // SDL asks for the frame's corner where the client's is now, and a window manager may take that for no move.
        if ((fittedX - left, fittedY - top) == (x, y))
            SDL_SetWindowPosition(mWindow, fittedX + 1, fittedY + 1);
        SDL_SetWindowPosition(mWindow, fittedX, fittedY);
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
    static GlSurface? OpenWithGl(HostOptions options, Vector2 size, SDL_WindowFlags flags, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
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

    /// <summary>The usable area of every display, the main one first.</summary>
    static List<WindowArea> UsableAreas()
    {
        var primary = SDL_GetPrimaryDisplay();
        List<SDL_DisplayID> displays = [primary];
        int count;
        var all = SDL_GetDisplays(&count);
        if (all is not null)
        {
            for (var i = 0; i < count; i++)
                if (all[i] != primary)
                    displays.Add(all[i]);
            SDL_free(all);
        }
        var areas = new List<WindowArea>();
        foreach (var display in displays)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(display, &area))
                areas.Add(new WindowArea(area.x, area.y, area.w, area.h));
        }
        return areas.Count > 0 ? areas : [new WindowArea(0, 0, int.MaxValue / 2, int.MaxValue / 2)];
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
