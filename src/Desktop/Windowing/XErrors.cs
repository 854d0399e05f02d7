using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>
/// Hears the errors of the connection to an X11 display. Xlib's own way is to print one and end the program; here it is
/// logged and the game plays on. A lost connection still ends the program, once it has been logged, and a window that
/// another program has destroyed ends the game as closing it does, so that no copy plays on without a window.
/// </summary>
static unsafe partial class XErrors
{
    const string Library = "libX11.so.6";
    const int MostTextBytes = 256;
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    static ILogSink? sLog;
    static ulong sWindow;
    static int sHandled;
    static bool sIsHandling;

    /// <summary>Whether the display has said that the game's window no longer exists.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>From now on, if the window is X11's.</summary>
    /// <param name="window">The X11 number of the game's window.</param>
    public static void Listen(ILogSink log, ulong window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        sLog = log;
        sWindow = window;
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnLostDisplay);
    }

    /// <summary>Until <see cref="EndHandling"/>, the errors are the caller's to handle, and are not logged.</summary>
    /// <returns>What to hand to <see cref="EndHandling"/>.</returns>
    public static int BeginHandling()
    {
        sIsHandling = true;
        return sHandled;
    }

    /// <summary>Whether the display has refused nothing since <see cref="BeginHandling"/>.</summary>
    public static bool EndHandling(int handledBefore)
    {
        sIsHandling = false;
        return sHandled == handledBefore;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(IntPtr display, ErrorEvent* error)
    {
        if (sIsHandling)
        {
            sHandled++;
            return 0;
        }
        // Every request that touches the window fails from then on, and each would say the same.
        if (
            sWindow != 0
            && error->ResourceId == sWindow
            && (error->ErrorCode is BadWindow or BadDrawable || IsWindowGone)
        )
        {
            if (!IsWindowGone)
                sLog?.Write(LogLevel.Warning, "Another program has destroyed the window, and the game ends.", null);
            IsWindowGone = true;
            return 0;
        }
        var text = stackalloc byte[MostTextBytes];
        XGetErrorText(display, error->ErrorCode, text, MostTextBytes);
        var name = Marshal.PtrToStringUTF8((IntPtr)text) ?? $"error {error->ErrorCode}";
        sLog?.Write(
            LogLevel.Error,
            $"The display refused a request ({error->RequestCode}.{error->MinorCode}): {name}.",
            null
        );
        return 0;
    }

    /// <summary>Xlib ends the program when this returns.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnLostDisplay(IntPtr display)
    {
        sLog?.Write(LogLevel.Error, "The connection to the display is lost, and the game ends.", null);
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(Library)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [LibraryImport(Library)]
    private static partial int XGetErrorText(IntPtr display, int code, byte* text, int length);
}
