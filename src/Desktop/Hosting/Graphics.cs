namespace Quillon.Desktop.Hosting;

/// <summary>What draws the window's picture.</summary>
public enum Graphics
{
    /// <summary>OpenGL, or software where OpenGL is only emulated.</summary>
    Automatic,

    OpenGl,
    Software,
}
