/*
 * Builds the frame for the coin gift pop-ups: a subclass calls BuildGift from its BuildLayout with
 * its own texts and button, which OnOpen then enables and Give disables. The coin panel is added
 * after the frame, to show over it.
 */
using Quillon.Game.Screens.Coins;

namespace Quillon.Game.Screens.Shop;

public abstract partial class CoinGiftPop
{
    UICoinPanel m_CoinGetPanel = null!;
    Button m_GiftButton = null!;

    protected void BuildGift(string title, string picture, string favour, Button giftButton) =>
        Root.Add(
            PopFrame(
                title,
                CloseSelf,
                Showpiece(Picture(picture, 340)),
                CoinAmount(Texts.Golden($"+{GiftCoins}")),
                Texts.Body(favour, 44).Wrapped(700),
                giftButton.Sized(560, 160).Out(out m_GiftButton)
            ),
            UICoinPanel.Create().Out(out m_CoinGetPanel)
        );
}
