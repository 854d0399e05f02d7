namespace Quillon.Game.Screens.Overlays;

/// <summary>Blocks the screen with <see cref="UILoading"/> while the game waits for an outside service.</summary>
public static class Veil
{
    public static void Open() => Orvo.UI.OpenPanel<UILoading>(UILayer.Popup);

    public static void Close() => Orvo.UI.ClosePanel<UILoading>();
}
