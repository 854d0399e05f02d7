namespace Quillon.Desktop.Windowing;

/// <summary>What the OpenGL driver of a window tells of its back buffer, and the two ways in which it shows it.</summary>
public interface IGlDriver
{
    /// <summary>
    /// How many frames ago the back buffer was shown, as the driver tells before anything is drawn in the frame; 0 if
    /// its pixels are unknown.
    /// </summary>
    int BackBufferAge { get; }

    /// <summary>Shows a part of the back buffer without a swap. OpenGL counts rows from the bottom.</summary>
    /// <returns>False if the part does not lie in the buffer as the driver has it.</returns>
    bool CopyToWindow(int x, int y, int width, int height);

    void Swap();
}
