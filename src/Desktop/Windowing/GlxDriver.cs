using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>
/// A window's OpenGL as X11 offers it: the age of the back buffer where a graphics card tells it, or, where OpenGL is
/// only emulated, a way to show parts of the buffer without a swap, so that it keeps the frame. Elsewhere, only swaps.
/// </summary>
sealed unsafe class GlxDriver : IGlDriver
{
    const string AgeExtension = "GLX_EXT_buffer_age";
    const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    const int BackBufferAgeAttribute = 0x20F4;

    readonly SDL.SDL_Window* mWindow;
    readonly IntPtr mDisplay;
    readonly ulong mDrawable;
    readonly delegate* unmanaged<IntPtr, ulong, int, uint*, void> mQueryDrawable;
    readonly delegate* unmanaged<IntPtr, ulong, int, int, int, int, void> mCopySubBuffer;

    GlxDriver(SDL.SDL_Window* window, IntPtr display, ulong drawable, IntPtr queryDrawable, IntPtr copySubBuffer)
    {
        mWindow = window;
        (mDisplay, mDrawable) = (display, drawable);
        mQueryDrawable = (delegate* unmanaged<IntPtr, ulong, int, uint*, void>)queryDrawable;
        mCopySubBuffer = (delegate* unmanaged<IntPtr, ulong, int, int, int, int, void>)copySubBuffer;
    }

    public int BackBufferAge
    {
        get
        {
            uint age = 0;
            mQueryDrawable(mDisplay, mDrawable, BackBufferAgeAttribute, &age);
            return (int)age;
        }
    }

    /// <param name="isEmulated">Without a graphics card a swap does not wait for the screen, and copying parts costs less.</param>
    public static BackBuffers Open(SDL.SDL_Window* window, Func<string, IntPtr> findFunction, bool isEmulated)
    {
        var swapsOnly = new BackBuffers(
            new GlxDriver(window, IntPtr.Zero, 0, IntPtr.Zero, IntPtr.Zero),
            BufferUse.Swapped
        );
        if (SDL_GetCurrentVideoDriver() != "x11")
            return swapsOnly;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<IntPtr, int, byte*>)findFunction("glXQueryExtensionsString");
        if (display == IntPtr.Zero || drawable == 0 || extensions is null)
            return swapsOnly;

        // GLX raises an X error for what it does not offer.
        var offered = (Marshal.PtrToStringUTF8((IntPtr)extensions(display, screen)) ?? "").Split(' ');
        if (offered.Contains(AgeExtension))
        {
            var query = findFunction("glXQueryDrawable");
            return new BackBuffers(new GlxDriver(window, display, drawable, query, IntPtr.Zero), BufferUse.Aged);
        }
        if (isEmulated && offered.Contains(CopyExtension))
        {
            var copy = findFunction("glXCopySubBufferMESA");
            return new BackBuffers(new GlxDriver(window, display, drawable, IntPtr.Zero, copy), BufferUse.Copied);
        }
        return swapsOnly;
    }

    /// <summary>The driver waits for the display to take the part, so a refusal is heard before this returns.</summary>
    public bool CopyToWindow(int x, int y, int width, int height)
    {
        var heard = XErrors.BeginHandling();
        mCopySubBuffer(mDisplay, mDrawable, x, y, width, height);
        return XErrors.EndHandling(heard);
    }

    public void Swap() => SDL_GL_SwapWindow(mWindow);
}
