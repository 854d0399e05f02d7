/*
 * Builds the jar screen: the jar with its note, the list of words, the fill bar with the coin, two
 * collect buttons, and a coin panel laid over them. BuildLayout fills the fields, so it must run
 * before OnOpen, whose StartExtraInitMap writes the words, the fill and the button states into
 * them. The coin leaves this layout during a collect and comes back afterwards, so its parent is
 * kept in a field too.
 */
using Quillon.Game.Screens.Coins;

namespace Quillon.Game.Screens.Jar;

public sealed partial class UIExtraWord
{
    const float ContentWidth = 792;
    const int WordColumns = 3;
    const float WordGap = 14;

    /// <summary>
    /// Three across take 3 * 242 + 2 * 14 = 754 of the 792. Three rows take 256 and fit the well of
    /// 340 unscrolled; a fourth would need 346, so ShowWords scrolls from ten words on.
    /// </summary>
    static readonly Vector2 s_WordSize = new(242, 76);
    static readonly Plate s_WordPlate = new()
    {
        Radius = 26,
        Lip = 6,
        LipColor = Palette.Mist,
    };

    Node m_ItemMap = null!;
    /// <summary>
    /// Holds up to nine words, unscrolled, while m_ItemMap takes longer lists. ShowWords shows one
    /// of the two.
    /// </summary>
    Node m_ItemMap2 = null!;
    ScrollView m_ItemSr = null!;
    Label m_EmptyNote = null!;
    Image m_Jar = null!;
    /// <summary>
    /// Lit when the jar is full, and the place the coin returns to after its flight.
    /// </summary>
    Node m_Light = null!;
    Node m_CoinParent = null!;
    /// <summary>
    /// Wraps the icon, so that the flight moves and scales this node while the wobble turns and
    /// scales the icon inside.
    /// </summary>
    Node m_CoinImage = null!;
    Image m_CoinIcon = null!;
    Image m_WordFill = null!;
    Label m_FillText = null!;
    Button m_DrawBut = null!;
    Button m_DrawDoubleBut = null!;
    UICoinPanel m_CoinGetPanel = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Extra Words",
                CloseSelf,
                Row(
                    20,
                    m_Jar = Picture("Art/Jar", 240),
                    Texts
                        .Body(
                            "Words you find that are not on the list go in here.\n<b>Fill the jar to earn coins!</b>",
                            40
                        )
                        .Wrapped(520)
                        .Aligned(Anchor.Left)
                ),
                WordList(),
                FillBar(),
                Column(
                    24,
                    m_DrawDoubleBut = CollectButton(Tone.Orange, VideoReward, ClickWatchDouble, Buttons.VideoGlyph)
                        .Named("CollectDouble"),
                    m_DrawBut = CollectButton(Tone.Green, Reward, ClickCollect).Named("Collect")
                )
            ),
            m_CoinGetPanel = UICoinPanel.Create()
        );

    // Part of a fourth row shows, so that a long list looks like one that scrolls.
    Image WordList() =>
        Well(ContentWidth, 340)
            .With(
                m_ItemSr = new Node("Words")
                    .Stretch(0, 6, 0, 6)
                    .AddComponent(new ScrollView(m_ItemMap = WordGrid().Padded(0, WordGap).Dock(Anchor.Top).Node)),
                m_ItemMap2 = WordGrid().Node,
                m_EmptyNote = Texts
                    .Strong("The jar is empty.\nWhat else is hiding in the grid?", 40)
                    .Tinted(Palette.SoftInk)
            );

    Node FillBar()
    {
        var bar = Progress(680, 64).Dock(Anchor.Left);
        (m_WordFill, m_FillText) = (bar.Fill, bar.Caption);
        m_CoinParent = Group(
            m_Light = Effects.Sunburst(280),
            m_CoinImage = Group(m_CoinIcon = Picture("Art/Coins2", 170))
        );
        return Group(bar, m_CoinParent.At(Anchor.Right, -80, 12)).Sized(ContentWidth, 130);
    }

    static GridLayout WordGrid() => Cells(WordColumns, s_WordSize, WordGap);

    static Node TextItem(string word) =>
        Surface(s_WordPlate).With(Texts.Strong(word, 38).Boxed(s_WordSize.X - 12, 60).At(0, 3)).Node;

    /// <summary>
    /// The amount is only a caption. What is paid is decided by the click handler, so both must use
    /// the same constant.
    /// </summary>
    static Button CollectButton(Tone tone, int coins, Action onClick, string? icon = null)
    {
        ISceneItem[] caption = [Buttons.Caption("Collect", tone), CoinAmount(Buttons.Caption($"{coins}", tone))];
        return Buttons.Chunky(tone, onClick, icon is null ? caption : [Picture(icon, 72), .. caption]).Sized(620, 140);
    }
}
