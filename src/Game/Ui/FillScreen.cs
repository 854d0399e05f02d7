namespace Quillon.Game.Ui;

/// <summary>Keeps its node as large as the window, although its parent is only the centred column.</summary>
public sealed class FillScreen : Component
{
    protected override void OnEnable() => OnScreenResize();

    protected override void LateUpdate() => OnScreenResize();

    protected override void OnScreenResize() => Node.Size = Screen.Current.CanvasSize;
}
