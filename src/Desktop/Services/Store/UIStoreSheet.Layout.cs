/*
 * Lays out the purchase sheet, leaving the name, price note and payout row empty for OnInit, which
 * therefore has to run after BuildLayout. Cancel only closes, while Buy marks the purchase first.
 */
using Quillon.Game.Screens.Shop;
using Quillon.Game.Shell.Player;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Desktop.Services.Store;

public sealed partial class UIStoreSheet
{
    Label mName = null!;
    Label mPrice = null!;
    Node mPayouts = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Store",
                CloseSelf,
                Texts.Heading(size: 68).Boxed(780, 90).Out(out mName),
                Row(16).OutNode(out mPayouts),
                Texts.Strong("No money is charged.", 50),
                Texts.Body(size: 38).Tinted(Palette.SoftInk).Wrapped(740).Out(out mPrice),
                Row(
                    28,
                    Buttons.Secondary("Cancel", CloseSelf).Sized(370, 140),
                    Buttons.Chunky(Tone.Green, "Buy", Buy).Sized(370, 140)
                )
            )
        );

    /// <summary>
    /// The caption handed out by ShopKit.Goods is overwritten with the plain amount; OnInit asks
    /// only for amounts above zero.
    /// </summary>
    static Image Goods(Payout kind, int amount)
    {
        var goods = ShopKit.Goods(kind, out var caption);
        caption.Text = $"{amount}";
        return goods;
    }
}
