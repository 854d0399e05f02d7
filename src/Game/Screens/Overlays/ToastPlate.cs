namespace Quillon.Game.Screens.Overlays;

/// <summary>What a toast looks like: a card that grows with its text, with the owl looking over it.</summary>
static class ToastPlate
{
    public static Node Create(out Label text) =>
        Column(
                0,
                Owl(220).Floating().At(Anchor.Top, 0, 70),
                Space(16),
                text = Texts.Of(TextStyles.Strong with { BalancesLines = true }, "", 48).Wrapped(780),
                Space(NoticePlate.Lip)
            )
            .Padded(56, 48)
            .Backed(NoticePlate)
            .Named("Toast")
            .Node;
}
