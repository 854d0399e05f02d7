namespace Quillon.Game.Screens.Overlays;

/// <summary>Short texts that go away by themselves.</summary>
public static class Toast
{
    const string NoteName = "Note";
    const float NoteY = 230;

    /// <summary>Tells the player of a refusal or a failure, over a dimmed screen.</summary>
    public static void Show(string text) =>
        Orvo.UI.OpenPanel<UIWarnPop>(UILayer.Popup, new UIWarnPopData { OutStr = text });

    /// <summary>Mentions that something worked, low on the screen and out of the way of the pointer and the back key.</summary>
    public static void Note(string text)
    {
        Orvo.UI.Root.FindChild(NoteName)?.DestroyImmediate();
        var body = new AlphaGroup();
        var note = Group(ToastPlate.Create(out var label).Having(body)).Named(NoteName).At(Anchor.Bottom, 0, NoteY);
        label.Text = text;
        Orvo.UI.Root.Add(note);
        new ToastAnimation().PlayAnim(body, note.Destroy);
    }
}
