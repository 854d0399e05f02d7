using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillon.Bench;

/// <summary>How many programs and textures the graphics driver holds for the window's context, where it is OpenGL's.</summary>
static unsafe class GlObjects
{
    /// <summary>The driver hands out names counting up from one, and takes back the lowest first.</summary>
    const uint HighestName = 1 << 16;

    public static (int Programs, int Shaders, int Textures)? Count()
    {
        if (SDL_GL_GetCurrentContext() is null)
            return null;
        var isProgram = Function("glIsProgram");
        var isShader = Function("glIsShader");
        var isTexture = Function("glIsTexture");
        var (programs, shaders, textures) = (0, 0, 0);
        for (var name = 1u; name < HighestName; name++)
        {
            programs += isProgram(name);
            shaders += isShader(name);
            textures += isTexture(name);
        }
        return (programs, shaders, textures);
    }

    static delegate* unmanaged<uint, byte> Function(string name) =>
        (delegate* unmanaged<uint, byte>)SDL_GL_GetProcAddress(name);
}
