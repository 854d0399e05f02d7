/*
 * Builds the screen on which a chest opens and its coins fly to the counter. OnOpen resets the
 * pieces for each box, ShowPrize reveals the amount and the button, and ClickButtonCollect starts
 * the flight.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Screens.Coins;

namespace Quillon.Game.Events.Stars;

public sealed partial class UIBoxToStar
{
    const float BoxY = -60;

    /// <summary>
    /// Fades the whole picture, in when it opens and out in Leave, where it also lets presses
    /// through.
    /// </summary>
    AlphaGroup m_Mask = null!;
    /// <summary>
    /// Built with the first box's look; OnOpen replaces it by BoxId.
    /// </summary>
    Chest m_Box = null!;
    Node m_Coins = null!;
    Label m_ShowCoinBig = null!;
    AlphaGroup m_Buttons = null!;
    Button m_Button_Collect = null!;
    Node m_Coin = null!;
    Label m_ShowCoin = null!;
    /// <summary>
    /// Empty until Collect is pressed, when the flying coins are scattered in it.
    /// </summary>
    Node m_SemolItemF = null!;

    protected override void BuildLayout() =>
        Root.Having(m_Mask = new AlphaGroup())
            .Add(
                PrizeStage(),
                Effects.Sunburst(1100).At(0, BoxY),
                Effects.Twinkle(900, 900),
                PrizeTitle(EventLook.Star.Name).At(0, 660),
                Chest.Create(StarBox.All[0].Look, 600).At(0, BoxY).Out(out m_Box),
                CoinAmount(Texts.Golden("", 150).Out(out m_ShowCoinBig)).OutNode(out m_Coins),
                Buttons
                    .Primary("Collect", ClickButtonCollect)
                    .At(0, -590)
                    .Having(m_Buttons = new AlphaGroup())
                    .Out(out m_Button_Collect),
                TopBar(null, null, CoinCounter(out m_ShowCoin, out m_Coin)),
                Group().OutNode(out m_SemolItemF)
            );

    static Node SemolItem() => FlippingCoin.Create(116, Ease.InSine);
}
