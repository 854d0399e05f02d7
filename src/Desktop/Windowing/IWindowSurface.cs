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

    /// <summary>How many frames ago the canvas's pixels were shown, if it keeps them; 0 if they are unknown.</summary>
    int Age { get; }

    /// <summary>Shows the frame, of which only these areas, in pixels, need be new.</summary>
    /// <returns>False if the window may not show the frame as it was drawn, and needs a whole one again.</returns>
    bool Present(ReadOnlySpan<SKRectI> areas);

    /// <summary>Returns when everything drawn so far is finished.</summary>
    void Finish();

    /// <summary>Lets the driver give back what it keeps for work that has not come up since the last call.</summary>
    void GiveBackIdle();
}
