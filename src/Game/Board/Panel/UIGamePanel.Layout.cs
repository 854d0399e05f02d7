/*
 * Builds the panel's node tree and keeps the nodes that the rest of the class works on.
 * BuildLayout puts the pieces together, and the smaller builders each return one region while
 * storing its labels, images and buttons in fields. Buttons pass through Themed on the way, so
 * that a later theme change reaches them. Positions come from the constants at the top, several of
 * which are derived from one another, so that related pieces move together.
 */
using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Entry;
using Quillon.Game.Screens.Coins;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Panel;

public sealed partial class UIGamePanel
{
    const float CardWidth = 990;
    const float LevelWidth = 250;
    /// <summary>
    /// While the event button is shown, RefreshEvents makes the level label 10 narrower and moves
    /// it 22 to the right.
    /// </summary>
    const float LevelBesideEventWidth = 240;
    const float LevelBesideEventX = 22;
    const float HeaderButtonSize = 104;
    const float TitleY = 722;
    /// <summary>
    /// Works out at 599. The word card and the combo display both hang on TitleY, so changing that
    /// moves the two together.
    /// </summary>
    const float WordCardY = TitleY - 123;
    const float WordCardHeight = 350;
    const float WordListHeight = 230;
    const float BubbleY = 376;
    const float GridY = -166;
    const float ButtonsY = -758;
    const float ButtonGap = 25;
    /// <summary>
    /// Lines up the jar's left edge with the card's: a button 150 wide would be centred at -420 and
    /// so begin at -495, half the card's width from the middle.
    /// </summary>
    const float JarX = (UIGamePropButton.Size - CardWidth) / 2;

    protected override float TallestColumn => 1920 + MostTallSpare;

    readonly ChangeMainGameBg m_ChangeMainBgGame = new();

    /// <summary>The board fades away as one card when it is won, its letters not showing the tiles through them.</summary>
    readonly AlphaGroup m_Mask = new() { FadesAsOne = true };
    /// <summary>
    /// One wash per entry of GamePanelColor, in the same order, so an index into one fits the
    /// other.
    /// </summary>
    readonly Sprite[] m_AllColorOut = [.. GameConst.GamePanelColor.Select(ColorWash)];
    /// <summary>
    /// This and the other null! members hold nothing until BuildLayout has run, so code that
    /// touches them must come after it.
    /// </summary>
    Image m_BgColorOut = null!;

    Label m_LevelText = null!;
    Label m_CoinText = null!;
    Node m_TransCoinIcon = null!;
    UIActivityButton m_UIActivityButton = null!;
    UICoinPanel m_CoinGetPanel = null!;

    Label m_ThemeName = null!;
    Node m_ParentTargetWord = null!;
    UIGamePressHint m_PressHint = null!;
    Node m_mapFather = null!;
    Node m_Window = null!;
    Node m_wireMap = null!;
    GridLayout m_mapGroup = null!;

    Button m_ExtraButton = null!;
    Image m_FillWordCollect = null!;
    Label m_WordCollectNumber = null!;
    Node m_ExtraWordFull = null!;
    Node m_FillWordCollectTrue = null!;
    Label m_WordCollectTrue = null!;
    Label m_ExtraText = null!;
    Node m_BoxGetCoin = null!;
    Label m_BoxCoinOutText = null!;
    Node m_Boosters = null!;

    UICombo m_UICombo = null!;
    FairyFly m_PlayFairy = null!;
    Node m_ParentLineAnimation = null!;
    Node m_StageParent = null!;
    Animator m_AnimatorAmazing = null!;
    Label m_TextAmazing = null!;
    Image m_ColorToChangeImage = null!;

    public UIGamePropButton PropButtonRefresh { get; private set; } = null!;
    public UIGamePropButton PropButtonHint { get; private set; } = null!;
    public UIGamePropButton PropButtonBomb { get; private set; } = null!;
    public UIGamePropButton PropButtonRocket { get; private set; } = null!;

    /// <summary>
    /// What sits inside the group with m_Mask fades with the board: the word card, header, bottom
    /// row and grid. The bubble, the flying word, the combo, the fairy, the win banner and the coin
    /// panel are its siblings, so they stay visible during that fade. A new piece has to go on the
    /// side that suits it.
    /// </summary>
    protected override void BuildLayout() =>
        Root.Having(m_ChangeMainBgGame)
            .Add(
                Surface().Having(new FillScreen()).Hidden().Out(out m_BgColorOut),
                Group(
                        WordCard(),
                        Header(),
                        Group(Boosters(), Jar(), CoinBox(), FoundBeforeBadge()).Stretch().Out(out m_BottomRow),
                        Group(Grid()).Out(out m_BoardHolder)
                    )
                    .Stretch()
                    .Having(m_Mask),
                Node.Create<UIGamePressHint>().At(0, BubbleY).Out(out m_PressHint),
                Texts.Golden("", 64).Out(out m_ExtraText),
                Node.Create<UICombo>().At(0, TitleY + 22).Out(out m_UICombo),
                Node.Create<FairyFly>().At(0, GridY).Out(out m_PlayFairy),
                Group().Out(out m_ParentLineAnimation),
                Group().Out(out m_StageParent),
                WinBanner(),
                m_CoinGetPanel = UICoinPanel.Create()
            );

    /// <summary>
    /// A square-cornered gradient that runs from 45% opacity at the top to fully clear at the
    /// bottom.
    /// </summary>
    static Plate ColorWash(Color color) =>
        new()
        {
            Radius = 0,
            Top = color.WithAlpha(0.45f),
            Bottom = color.WithAlpha(0),
        };

    /// <summary>
    /// Hands back the same button, so that enrolling it can be wrapped around an expression in the
    /// middle of a layout. The button needs a plate with a border and a shadow, or the lookup
    /// throws.
    /// </summary>
    T Themed<T>(T button)
        where T : ISceneItem => m_ChangeMainBgGame.Themed(button);

    /// <summary>
    /// The event button is built in a box of 140 and scaled by 0.84, which draws it at about 118,
    /// close to the 104 of its neighbours.
    /// </summary>
    Node Header() =>
        TopBar(
            Row(
                12,
                Themed(Buttons.Settings(ClickSetting)).Sized(HeaderButtonSize),
                Themed(Buttons.Round("Glyph/book-open-fill", CanOutDictionary).Named("m_ToDic"))
                    .Sized(HeaderButtonSize),
                Group(m_UIActivityButton = UIActivityButton.Create()).Sized(140).Scaled(0.84f)
            ),
            Texts
                .Outlined("", 58)
                .Having(new ThemeOutLineAdjust { ThemeColors = ThemeCatalog.ByTone(tone => tone.Deep) })
                .Boxed(LevelWidth, 80)
                .Out(out m_LevelText),
            Themed(CoinCounter(out m_CoinText, out m_TransCoinIcon, ClickCoin))
        );

    /// <summary>
    /// The heights add up within the card's 350: the list takes 230 and sits 16 above the bottom,
    /// which leaves 104 at the top. The title band uses 12 to 92 of that, so 12 remain between band
    /// and list.
    /// </summary>
    Image WordCard() =>
        Card(CardWidth, WordCardHeight)
            .At(0, WordCardY)
            .Out(out m_WordCard)
            .With(
                m_ChangeMainBgGame
                    .m_TextBgImage.Band(Anchor.Top, 80, y: -12, margin: 12)
                    .With(m_ChangeMainBgGame.m_TitleText.Boxed(900, 76).Out(out m_ThemeName)),
                Node.Create<ColumnLayout>("WordList")
                    .Sized(CardWidth, WordListHeight)
                    .Dock(Anchor.Bottom, y: 16)
                    .OutNode(out m_ParentTargetWord)
            );

    Node Grid()
    {
        // The window image belongs to m_ChangeMainBgGame, which repaints it on a theme change.
        // Here it only gets its place in the tree.
        m_Window = m_ChangeMainBgGame.m_GameWindowImage.Node;
        m_wireMap = Group().Named("Lines");
        // Rows are laid from the bottom up, matching the board's y, which grows upwards.
        m_mapGroup = new Node("Grid")
            .AddComponent(new GridLayout { FromBottom = true })
            .Having(new GameMapController());
        // Window, lines and letters share one parent, so SetMapRotate can turn and scale them as a
        // whole. It then turns m_Window back by the same angle.
        return m_mapFather = Group(m_Window, m_wireMap, m_mapGroup);
    }

    Button Jar()
    {
        var face = Disc(Tone.Blue, "Art/Jar", UIGamePropButton.Size);
        // Takes its width from the disc's first child, so that the full jar covers the empty one
        // exactly. This depends on the picture staying the first child of what Disc returns.
        m_FillWordCollect = Picture("Art/JarFull", face.Node.Children[0].Width);
        // Lets ShowJarLevel raise the level by setting FillAmount alone.
        m_FillWordCollect.FillMethod = FillMethod.Vertical;
        m_ExtraWordFull = Group(Effects.SparkleBurst(), Texts.Golden("FULL!", 52).PoppingIn()).At(0, 110);
        face.With(m_FillWordCollect, CountBadge(out m_WordCollectNumber), m_ExtraWordFull);
        return m_ExtraButton = Themed(Buttons.Of(ClickExtraWord, face)).Named("Jar").At(JarX, ButtonsY);
    }

    /// <summary>
    /// Pinned by its bottom left corner to the card's left edge, at -495, and 92 above the button
    /// line. A longer word therefore widens the badge to the right instead of pushing it off the
    /// card.
    /// </summary>
    ColumnLayout FoundBeforeBadge() =>
        Column(
                0,
                Texts.Outlined("", 48).Out(out m_WordCollectTrue),
                Texts.Strong("Already found", 32).Tinted(Color.White)
            )
            .Padded(36, 18)
            .Backed(Tone.Navy.Round with { Radius = 40 })
            .Pivoted(Anchor.BottomLeft)
            .At(-CardWidth / 2, ButtonsY + 92)
            .OutNode(out m_FillWordCollectTrue);

    /// <summary>
    /// Stands one button and one gap to the right of the jar: with buttons 150 wide, the jar at
    /// -420 puts it at -245. CountBoxDown writes the text in the capsule.
    /// </summary>
    Button CoinBox() =>
        Themed(Buttons.Round("Art/Coins2", ShowMeGetPop, size: UIGamePropButton.Size))
            .With(
                Disc(Tone.Orange, "Glyph/play-fill", 60).At(Anchor.TopRight, -18, -18).Pulsing(1.15f),
                Surface(Sprite.Capsule)
                    .Sized(124, 46)
                    .At(Anchor.Bottom, 0, 2)
                    .With(Texts.Heading("", 32).Out(out m_BoxCoinOutText))
            )
            .Named("CoinBox")
            .At(JarX + UIGamePropButton.Size + ButtonGap, ButtonsY)
            .OutNode(out m_BoxGetCoin);

    /// <summary>
    /// The right edge is pinned to the card's, at 495, so the row extends leftwards. The order here
    /// is also the order in which Update wiggles the buttons. The wand has the type Fairy, but its
    /// click and its unlock level go by the name Bomb.
    /// </summary>
    RowLayout Boosters() =>
        Row(
                ButtonGap,
                PropButtonRefresh = Booster(
                    "Shuffle",
                    PropType.Refresh,
                    "Glyph/arrows-clockwise-bold",
                    ClickGameRefresh
                ),
                PropButtonHint = Booster("Hint", PropType.Hint, "Stock/light-bulb", ClickHint),
                PropButtonBomb = Booster("Wand", PropType.Fairy, "Art/Wand", ClickGameBomb),
                PropButtonRocket = Booster("Rocket", PropType.Rocket, "Stock/rocket", ClickGameRocket)
            )
            .Pivoted(Anchor.Right)
            .At(CardWidth / 2, ButtonsY)
            .OutNode(out m_Boosters);

    UIGamePropButton Booster(string name, PropType type, string icon, Action onClick) =>
        Themed(UIGamePropButton.Create(type, icon, onClick)).Named(name);

    Node WinBanner()
    {
        m_ColorToChangeImage = Ribbon("Art/RibbonWhite", m_TextAmazing = Texts.Outlined("", 128), 1060);
        var banner = Group(Effects.Sunburst(760), m_ColorToChangeImage).At(0, 60).Hidden();
        // Cheer is handed over as a function, not as a finished tween, so the sequence is built
        // when the animator calls for it.
        m_AnimatorAmazing = banner.AddComponent(new Animator { DefaultState = "Cheer", ["Cheer"] = Cheer });
        return banner;

        // Begins by setting the scale to 0, so a replay does not depend on how the last one ended.
        // It takes 1.72 seconds: 0.4 to grow, 1.1 to hold and 0.22 to shrink away.
        Tween Cheer() =>
            Tween
                .Sequence(banner)
                .Append(banner.Scaled(0).TweenScale(1, 0.4f).SetEase(Ease.OutBack))
                .AppendInterval(1.1f)
                .Append(banner.TweenScale(0, 0.22f).SetEase(Ease.InBack));
    }
}
