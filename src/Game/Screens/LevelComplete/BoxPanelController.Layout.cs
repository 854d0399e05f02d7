/*
 * Builds the reward chest's nodes, which OnAttach stores in fields for BoxInit and the animations
 * to drive. The stage, the bonus and the buttons each have an alpha group of their own, because
 * they appear at different moments; BoxInit sets all three to 0 at the start. A picture of the
 * closed chest drops in, and Land swaps it for the chest that opens.
 */
using Quillon.Game.Screens.Coins;

namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class BoxPanelController
{
    const float ChestSize = 560;

    Node m_Reward = null!;
    Button m_Button_Collect = null!;
    Button m_Button_Double = null!;
    AlphaGroup m_Mask = null!;
    Label m_BonusItem = null!;
    ParticleSystem m_ParticleOpenBox = null!;
    /// <summary>
    /// Parent of the scattered coins. It is added last, so that they lie over the chest and the
    /// buttons.
    /// </summary>
    Node m_SemolItemF = null!;
    /// <summary>
    /// Stands at s_DropTo, where the falling picture ends, so that the swap in Land does not jump.
    /// </summary>
    Chest m_Body = null!;
    AlphaGroup m_Buttons = null!;
    Node m_Coin = null!;
    AlphaGroup m_BonusRoot = null!;
    Label m_ShowCoin = null!;
    Image m_ImageToWatch = null!;

    /// <summary>Hidden, and as large as the screen's column: add it last.</summary>
    public static BoxPanelController Create() => Node.Create<BoxPanelController>().Stretch().Hidden();

    protected override void OnAttach() =>
        Node.Add(
            Group(
                    PrizeStage(),
                    Effects.Sunburst(1100).At(0, -20),
                    PrizeTitle("Reward Chest").At(0, 610),
                    TopBar(null, null, CoinCounter(out m_ShowCoin, out m_Coin))
                )
                .Stretch()
                .Having(m_Mask = new AlphaGroup()),
            ChestProgress.Picture(ChestSize).OutNode(out m_Reward),
            Chest.Create(ChestProgress.Look, ChestSize).At(s_DropTo.X, s_DropTo.Y).Out(out m_Body),
            Effects.SparkleBurst(460).Out(out m_ParticleOpenBox),
            CoinAmount(Texts.Golden("", 130).Out(out m_BonusItem)).At(0, 380).Having(m_BonusRoot = new AlphaGroup()),
            Column(
                    Anchor.Bottom,
                    gap: 40,
                    DoubleButton().Out(out m_Button_Double),
                    Buttons.Chunky(Tone.Green, "Collect", ClickButtonCollect).Out(out m_Button_Collect),
                    Space(40)
                )
                .Having(m_Buttons = new AlphaGroup()),
            m_SemolItemF = Group()
        );

    Button DoubleButton() =>
        Buttons
            .Chunky(
                Tone.Orange,
                ClickButtonDouble,
                Picture(Buttons.VideoGlyph, 88).Out(out m_ImageToWatch),
                Buttons.Caption("Double", Tone.Orange, 72)
            )
            .Sized(640, 170);

    /// <summary>
    /// Read as the coins are scattered, so OnVideoWatched must set BoxDoubleGet before it calls
    /// Collect.
    /// </summary>
    Node SemolItem() => FlippingCoin.Create(104, inStep: BoxDoubleGet);
}
