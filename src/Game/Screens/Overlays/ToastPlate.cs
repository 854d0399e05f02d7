namespace Quillon.Game.Screens.Overlays;

/// <summary>What a toast looks like: a card that grows with its text.</summary>
static class ToastPlate
{
    public static Node Build(out Label text) =>
        new Node("Toast")
            .Having(
                new Image
                {
                    Sprite = new Plate { Radius = 48, Shadow = 24 },
                }
            )
            .Having(new ColumnLayout { Padding = new(56, 48), Fit = Axes.Both })
            .With(
                text = new Node("Text")
                    .Sized(800, 60)
                    .AddComponent(
                        new Label(new("Fonts/Nunito_800ExtraBold", 48, Color.Hex(0x23406E)))
                        {
                            Wrap = true,
                            Fit = Axes.Vertical,
                        }
                    )
            );
}
