using Quillon.Game.Events.Entry;

namespace Quillon.Game.Events.Stars;

public sealed partial class UIBoxToStar
{
    const float BoxY = -60;
    const float MostSpinDelay = 0.35f;

    AlphaGroup m_Mask = null!;
    Chest m_Box = null!;
    Node m_Coins = null!;
    Label m_ShowCoinBig = null!;
    AlphaGroup m_Buttons = null!;
    Button m_Button_Collect = null!;
    Node m_Coin = null!;
    Label m_ShowCoin = null!;
    Node m_SemolItemF = null!;

    protected override void BuildLayout() =>
        Root.Having(m_Mask = new AlphaGroup())
            .Add(
                PrizeStage(),
                Effects.Sunburst(1100).At(0, BoxY),
                Effects.Twinkle(900, 900),
                Ribbon("Art/RibbonRed", Texts.Outlined(EventLook.Star.Name, 76, Tone.Red)).At(0, 660),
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

    static Node SemolItem()
    {
        var face = Picture("Art/Coin", 116).Node;
        face.TweenScale(new Vector2(0.2f, 1), 0.22f)
            .SetEase(Ease.InSine)
            .SetDelay(Rng.Value * MostSpinDelay)
            .SetLoops(Tween.Forever, LoopType.Yoyo);
        return Group(face);
    }
}
