using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>
/// What X11's OpenGL tells of the back buffer: how many frames ago it was shown, or, where OpenGL is only emulated,
/// a way to show parts of it without a swap, so that it keeps the frame.
/// </summary>
sealed unsafe class GlxBuffers
{
    const string AgeExtension = "GLX_EXT_buffer_age";
    const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    const int BackBufferAge = 0x20F4;

    readonly IntPtr mDisplay;
    readonly ulong mDrawable;
    readonly delegate* unmanaged<IntPtr, ulong, int, uint*, void> mQueryDrawable;
    readonly delegate* unmanaged<IntPtr, ulong, int, int, int, int, void> mCopySubBuffer;
    bool mHasCopied;

    GlxBuffers(IntPtr display, ulong drawable, IntPtr queryDrawable, IntPtr copySubBuffer)
    {
        (mDisplay, mDrawable) = (display, drawable);
        mQueryDrawable = (delegate* unmanaged<IntPtr, ulong, int, uint*, void>)queryDrawable;
        mCopySubBuffer = (delegate* unmanaged<IntPtr, ulong, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>How many frames ago the back buffer was shown; 0 if its pixels are unknown.</summary>
    public int Age
    {
        get
        {
            if (mCopySubBuffer is not null)
                return mHasCopied ? 1 : 0;
            uint age = 0;
            mQueryDrawable(mDisplay, mDrawable, BackBufferAge, &age);
            return (int)age;
        }
    }

    /// <summary>Null unless the window is X11's and its OpenGL can tell.</summary>
    /// <param name="isEmulated">Without a graphics card a swap does not wait for the screen, and copying parts costs less.</param>
    public static GlxBuffers? Find(SDL.SDL_Window* window, Func<string, IntPtr> findFunction, bool isEmulated)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<IntPtr, int, byte*>)findFunction("glXQueryExtensionsString");
        if (display == IntPtr.Zero || drawable == 0 || extensions is null)
            return null;

        // GLX raises an X error for what it does not offer, and that ends the program.
        var offered = (Marshal.PtrToStringUTF8((IntPtr)extensions(display, screen)) ?? "").Split(' ');
        if (offered.Contains(AgeExtension))
            return new GlxBuffers(display, drawable, findFunction("glXQueryDrawable"), IntPtr.Zero);
        if (isEmulated && offered.Contains(CopyExtension))
            return new GlxBuffers(display, drawable, IntPtr.Zero, findFunction("glXCopySubBufferMESA"));
        return null;
    }

    /// <summary>Shows the areas without a swap, if that is the way here. OpenGL counts rows from the bottom.</summary>
    public bool TryShow(ReadOnlySpan<SKRectI> areas, int height)
    {
        if (mCopySubBuffer is null)
            return false;
        foreach (var area in areas)
            mCopySubBuffer(mDisplay, mDrawable, area.Left, height - area.Bottom, area.Width, area.Height);
        mHasCopied = true;
        return true;
    }

    /// <summary>A new back buffer holds nothing yet.</summary>
    public void Forget() => mHasCopied = false;
}
