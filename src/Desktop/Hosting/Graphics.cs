namespace Quillon.Desktop.Hosting;

/// <summary>What draws the window's picture.</summary>
public enum Graphics
{
    /// <summary>OpenGL if a graphics card stands behind it, and otherwise software.</summary>
    Automatic,

    OpenGl,
    Software,
}
