namespace Quillon.Engine.Core;

/// <summary>
/// The window's pixels and how the canvas is scaled onto them. Screen points count pixels from the top left corner;
/// canvas and world points count from the middle, y upward.
/// </summary>
public sealed class Screen
{
    public const float CanvasUnitsPerWorldUnit = 192;

    internal Screen() => Rescale();

    public static Screen Current => Application.Current.Screen;

    internal event Action? Changed;

    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    public Vector2 ReferenceResolution { get; private set; } = new(1080, 1920);

    /// <summary>0 matches the reference width and 1 its height. Null takes whichever shows all of the reference.</summary>
    public float? Match { get; private set; }

    /// <summary>Pixels in one canvas unit.</summary>
    public float Scale { get; private set; }

    public Vector2 CanvasSize => new Vector2(Width, Height) / Scale;

    internal Matrix3x2 CanvasToScreenMatrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public void SetResolution(Vector2 reference, float? match)
    {
        if ((reference, match) == (ReferenceResolution, Match))
            return;
        (ReferenceResolution, Match) = (reference, match);
        Rescale();
    }

    public Vector2 CanvasToScreen(Vector2 point) => Vector2.Transform(point, CanvasToScreenMatrix);

    public Vector2 ScreenToCanvas(Vector2 point) => new Vector2(point.X - Width / 2f, Height / 2f - point.Y) / Scale;

    public Vector2 ScreenToWorld(Vector2 point) => ScreenToCanvas(point) / CanvasUnitsPerWorldUnit;

    internal void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Rescale();
    }

    void Rescale()
    {
        var byWidth = Width / ReferenceResolution.X;
        var byHeight = Height / ReferenceResolution.Y;
        Scale = Match is { } match
            ? MathF.Pow(byWidth, 1 - match) * MathF.Pow(byHeight, match)
            : Math.Min(byWidth, byHeight);
        Changed?.Invoke();
    }
}
