using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Desktop.Windowing;

/// <summary>
/// Lets the driver give back its shader compiler once no program has been linked for a while. Skia links a program as
/// each new kind of drawing first appears; an emulated driver keeps some 6 MB for compiling after the first, and takes
/// a few milliseconds to build it again for the next.
/// </summary>
sealed unsafe class ShaderCompiler
{
    const string LinkName = "glLinkProgram";

    /// <summary>OpenGL 4.1 has the call too, and a driver that offers that offers this.</summary>
    const string ReleaseExtension = "GL_ARB_ES2_compatibility";

    static delegate* unmanaged<uint, void> sLink;

    /// <summary>Counts on the thread that draws, the only one that calls OpenGL.</summary>
    static int sLinks;

    readonly delegate* unmanaged<void> mRelease;
    int mLinksSeen;
    bool mIsReleased;

    public ShaderCompiler(GRGlInterface functions, Func<string, IntPtr> findFunction)
    {
        if (functions.HasExtension(ReleaseExtension))
            mRelease = (delegate* unmanaged<void>)findFunction("glReleaseShaderCompiler");
    }

    /// <summary>The address to hand to Skia for the function of this name, so that its links are counted.</summary>
    public static IntPtr Watch(string name, IntPtr address)
    {
        if (name != LinkName || address == IntPtr.Zero)
            return address;
        sLink = (delegate* unmanaged<uint, void>)address;
        return (IntPtr)(delegate* unmanaged<uint, void>)&Link;
    }

    /// <summary>Releases the compiler if no program has been linked since the last call.</summary>
    public void ReleaseIfIdle()
    {
        if (sLinks != mLinksSeen)
            (mLinksSeen, mIsReleased) = (sLinks, false);
        else if (!mIsReleased && mRelease is not null)
        {
            mRelease();
            mIsReleased = true;
        }
    }

    [UnmanagedCallersOnly]
    static void Link(uint program)
    {
        sLinks++;
        sLink(program);
    }
}
