namespace Quillon.Game.Screens.Overlays;

/// <summary>What a toast looks like: a card that grows with its text.</summary>
static class ToastPlate
{
    static readonly Plate s_Plate = new()
    {
        Radius = 52,
        Top = Palette.Cream,
        Border = 8,
        BorderColor = Tone.Blue.Light,
        Shadow = 16,
    };

    public static Node Create(out Label text) =>
        Column(0, text = Texts.Strong(size: 48).Wrapped(780)).Padded(56, 52).Backed(s_Plate).Named("Toast").Node;
}
