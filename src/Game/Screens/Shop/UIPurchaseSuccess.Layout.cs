namespace Quillon.Game.Screens.Shop;

public sealed partial class UIPurchaseSuccess
{
    (Node Item, Label Caption)[] m_Items = [];

    protected override void BuildLayout()
    {
        m_Items = Array.ConvertAll(Payout.Kinds, Item);
        Root.Add(
            Effects.Sunburst(1300),
            Effects.Confetti().At(0, 300),
            Ribbon("Art/RibbonGreen", Texts.Outlined("Thank you!", 84, Tone.Green)).At(0, 360),
            Row(22, m_Items.Select(item => item.Item)),
            Texts.Outlined("Your purchase is complete", 52, Tone.Navy).At(0, -300)
        );
    }

    static (Node, Label) Item(Payout kind)
    {
        var caption = Texts.Heading("", 54).Boxed(206, 70).At(0, -96);
        return (Card(230, 300).With(Picture(kind.Picture, 170).At(0, 42), caption).Node, caption);
    }
}
