using SkiaSharp;

namespace Quillon.Desktop.Windowing;

/// <summary>The canvas of a window, and the way its picture gets to the screen.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Good for one frame.</summary>
    SKCanvas Canvas { get; }

    /// <summary>What the graphics driver holds for finished drawing, to be used again.</summary>
    long CachedBytes { get; }

    void Resize(SKSizeI size);

    void Present();

    /// <summary>Returns when everything drawn so far is finished.</summary>
    void Finish();
}
