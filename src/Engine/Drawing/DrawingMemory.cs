namespace Quillon.Engine.Drawing;

/// <summary>What the drawing holds on to between frames, in bytes.</summary>
/// <param name="Baked">Panels, pictures and outlined text, ready to copy.</param>
/// <param name="BakedInUse">The part of <paramref name="Baked"/> that the last frame drew.</param>
/// <param name="Backdrop">The still part of the screen as one picture.</param>
/// <param name="Pictures">Parsed vector pictures, which every bake of them draws from.</param>
public readonly record struct DrawingMemory(long Baked, long BakedInUse, int BakedCount, long Backdrop, long Pictures);
