/*
 * Builds one tile for each kind of goods, which OnOpen fills, shows or hides by index. There is no
 * close action, since a timer hides the pop-up.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Shop;

public sealed partial class UIPurchaseSuccess
{
    (Node Item, Label Caption)[] m_Items = [];

    protected override void BuildLayout()
    {
        // Stored as an array so that the row and OnOpen use the same tiles.
        m_Items = Array.ConvertAll(Payout.Kinds, kind => (ShopKit.Goods(kind, out var caption).Node, caption));
        Root.Add(
            Effects.Confetti().At(0, 460),
            PopFrame(
                Tone.Green,
                "Thank you!",
                onClose: null,
                Showpiece(Picture("Art/GiftGreenOpen", 340)),
                Texts.Heading("Your purchase is complete", 54),
                Row(16, m_Items.Select(item => item.Item)).Padded(0, 16)
            )
        );
    }
}
