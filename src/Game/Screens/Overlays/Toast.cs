namespace Quillon.Game.Screens.Overlays;

/// <summary>The one way to tell the player of a refusal or a failure.</summary>
public static class Toast
{
    public static void Show(string text) =>
        Orvo.UI.OpenPanel<UIWarnPop>(UILayer.Popup, new UIWarnPopData { OutStr = text });
}
