namespace Quillon.Framework.Modules;

/// <summary>
/// Keeps a panel's column within a height, by default that of the tallest phone. A taller window shows the landscape above and below
/// the column, as a wider one does beside it, instead of empty bands between the screen's top and bottom rows.
/// </summary>
sealed class ColumnBand(float tallest) : Component
{
    /// <summary>The height of the tallest phone.</summary>
    public const float PhoneColumn = 2340;

    protected override void OnEnable() => OnScreenResize();

    protected override void OnScreenResize() =>
        Node.SizeDelta = Node.SizeDelta with { Y = -Math.Max(0, Screen.Current.CanvasSize.Y - tallest) };
}
