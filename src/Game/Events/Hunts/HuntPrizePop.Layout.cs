/*
 * Lays out the prize pop-up as two offers side by side: free coins that Claim grants, and a store
 * product that Buy orders. OnOpen fills in the price and hides the coin panel before the player
 * can choose.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Tables;
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Hunts;

public abstract partial class HuntPrizePop
{
    /// <summary>
    /// Stays hidden until Claim has it grant the free coins, after which it calls Hide to close the
    /// pop-up.
    /// </summary>
    UICoinPanel m_CoinGetPanel = null!;
    Label TextPrice = null!;

    protected override void BuildLayout() =>
        Root.Add(
            EventFrame(
                look,
                Hide,
                Showpiece(look.SetIcon(Surface()).Sized(400, 240)),
                Texts.Body("You found every word.\n<b>Choose your prize!</b>", 48),
                Row(
                    32,
                    Offer("Art/Coins2", FreeCoins, Buttons.Chunky(Tone.Green, "Claim", Claim).Named("ButtonCoin100")),
                    Offer(
                        "Art/Coins5",
                        TableProduct.Instance.Find(OfferId)?.Payouts[0] ?? 0,
                        Buttons
                            .Chunky(Tone.Orange, Buy, TextPrice = Buttons.Caption("", Tone.Orange))
                            .Named("ButtonCoin400")
                    )
                )
            ),
            m_CoinGetPanel = UICoinPanel.Create()
        );

    /// <summary>
    /// The amount here is only a label; what is paid depends on the button's action. A product
    /// missing from the table shows 0.
    /// </summary>
    static Image Offer(string picture, int coins, Button button) =>
        Well(384, 540)
            .With(
                Picture(picture, 260).At(0, 125),
                CoinAmount(Texts.Heading($"{coins}", 68)).At(0, -50),
                button.Sized(336, 136).At(0, -178)
            );
}
