/*
 * Builds the level-complete screen and keeps the references that the show sequence and the offers
 * work on. BuildLayout lays down the background, the way points, one group with all the content,
 * and last the chest panel. The chest panel lies outside the content group, so the content can
 * fade to 0 while the chest stays visible. Most changing labels start empty and the buttons for
 * every offer are built at once; OnOpen, StartShow and UpdateButtonToNext later fill them in and
 * choose what shows.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Entry;
using static Quillon.Game.Screens.LevelComplete.ResultKit;

namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class UINextPanel
{
    const float MedalY = 260;
    /// <summary>
    /// Shared by the total's plate and the last way point, so the flight ends at the total; the
    /// quiz and event buttons are placed relative to it too. Move it here, not in one of those
    /// places.
    /// </summary>
    const float TotalY = -10;

    /// <summary>The words of praise.</summary>
    static readonly string[] m_AllAmazImage =
    [
        "BRILLIANT!",
        "AMAZING!",
        "WELL DONE!",
        "SPLENDID!",
        "SUPERB!",
        "FANTASTIC!",
    ];

    /// <summary>The plate under the total and under the event button, by colour theme.</summary>
    static readonly Sprite[] m_AddSprite = [Tone.Blue.Round, Tone.Green.Round, Tone.Red.Round, Tone.Orange.Round];

    /// <summary>
    /// Sits on the panel's own node and so covers background and chest too; FadeAway uses it to
    /// fade the whole screen before the lobby opens.
    /// </summary>
    AlphaGroup m_Whole = null!;
    Label m_LevelText = null!;

    /// <summary>The total score.</summary>
    Label m_VoyageText = null!;
    Image m_FillImage = null!;
    Label m_FillText = null!;
    Label m_Encouragement = null!;
    BoxPanelController m_BoxContor = null!;
    /// <summary>
    /// Covers the content only. BoxInit fades it out while the chest is open and OnChestClosed
    /// brings it back.
    /// </summary>
    AlphaGroup m_Group = null!;
    Label m_CoinText = null!;
    Button m_NextLevel = null!;
    Button m_Share = null!;
    /// <summary>
    /// The path handed to LineItemController.FlyThrough, in flight order.
    /// </summary>
    Node[] m_WayPointTransform = null!;
    Label m_AmazingImage = null!;
    UIActivityButton m_UIActivityButton = null!;
    Button m_NextLevelDown = null!;
    Button m_NextDouble = null!;
    Button m_NextHintOrCoin = null!;
    Image m_ImageToCoinOrHint = null!;
    Image m_ImageToDouble = null!;
    Label m_OneNomrlLevelText = null!;
    Label m_OneRewardLevelText = null!;
    Label m_DownCoinText = null!;
    Image m_ImageToDoubleWatch = null!;
    Image m_ImageToCoinOrHintWatch = null!;
    UIGetScore m_UIGetScore = null!;
    Image m_AddAddImageBg = null!;
    Image m_ActivityImageBg = null!;
    /// <summary>
    /// The node of the same button as m_ButtonDailyReward: this reference shows or hides it, the
    /// other one makes it pressable or not.
    /// </summary>
    Node m_AnswerButton = null!;
    Button m_ButtonDailyReward = null!;
    Image m_OpenRed = null!;

    protected override void BuildLayout()
    {
        m_Whole = Node.AddComponent<AlphaGroup>();
        m_WayPointTransform = [WayPoint(-420, 200), WayPoint(-620, 1100), WayPoint(1150, 800), WayPoint(0, TotalY)];
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            Group(m_WayPointTransform),
            Group(
                    Effects.Sunburst(1150).At(0, MedalY),
                    Texts.Golden("", 140).At(0, 570).PoppingIn().Out(out m_AmazingImage),
                    Buttons
                        .Of(ClickScoreMedalGallary, ScoreBlock.Medal(380))
                        .Named("Medal")
                        .At(0, MedalY)
                        .PoppingIn(0.1f),
                    TotalPlate(plate: null, Tone.Navy, out m_VoyageText).At(0, TotalY).Out(out m_AddAddImageBg),
                    Buttons
                        .Tile("Stock/light-bulb", "Quiz", ClickDailyQuiz)
                        .With(RedDot().Out(out m_OpenRed))
                        .At(Anchor.Left, 130, TotalY + 40)
                        .Out(out m_ButtonDailyReward)
                        .OutNode(out m_AnswerButton),
                    EventButton().At(Anchor.Right, -130, TotalY + 56).Out(out m_UIActivityButton),
                    ChestCard().At(0, -260),
                    Choices(),
                    TopBar(m_UIGetScore = UIGetScore.Create(), null, CoinCounter(out m_CoinText, ClickCoin)),
                    Effects.Confetti().At(0, MedalY)
                )
                .Stretch()
                .Having(m_Group = new AlphaGroup()),
            m_BoxContor = BoxPanelController.Create()
        );
    }

    /// <summary>
    /// The plate is added after the button's own content and would cover it, so it is moved to the
    /// first place among the siblings. It is kept in a field because OnOpen gives it the theme's
    /// sprite.
    /// </summary>
    UIActivityButton EventButton()
    {
        var button = UIActivityButton.Create();
        m_ActivityImageBg = Surface().Stretch(-14);
        button.With(m_ActivityImageBg);
        m_ActivityImageBg.Node.SetAsFirstSibling();
        return button;
    }

    /// <summary>
    /// Fill and caption of the bar are kept apart because they change at different moments:
    /// ShowChestCount writes the caption when the flight ends, and FillChestBar moves the fill
    /// later.
    /// </summary>
    Image ChestCard()
    {
        var bar = Progress(600, 56).At(-86, -40);
        (m_FillImage, m_FillText) = (bar.Fill, bar.Caption);
        return Card(880, 216)
            .With(
                Texts.Strong().Boxed(600, 60).At(-86, 42).Out(out m_Encouragement),
                bar,
                ChestProgress.Picture(184).At(Anchor.Right, -118, 6).Wiggling()
            );
    }

    /// <summary>
    /// Holds the buttons of all offers in one column; UpdateButtonToNext decides which show.
    /// Without an offer these are the large Next and Share; with a gift or double score, that video
    /// button and the small Next. The two buttons named "Next" therefore never show together, and
    /// both run ClickNextLevel.
    /// </summary>
    ColumnLayout Choices() =>
        Column(
            Anchor.Bottom,
            gap: 40,
            Buttons.Primary(out m_LevelText, ClickNextLevel).Named("Next").Out(out m_NextLevel),
            Buttons.WideShare(Share).Out(out m_Share),
            VideoButton(
                    ClickCoinOrHintNextLevel,
                    Buttons.Caption("", Tone.Orange, 72).Out(out m_DownCoinText),
                    out m_ImageToCoinOrHint,
                    out m_ImageToCoinOrHintWatch
                )
                .Named("Gift")
                .Out(out m_NextHintOrCoin),
            VideoButton(
                    ClickDoubleNextLevel,
                    Column(
                        -8,
                        Buttons.Caption("Double Score", Tone.Orange, 64),
                        Buttons.Caption("", Tone.Orange, 42).Out(out m_OneRewardLevelText)
                    ),
                    out m_ImageToDouble,
                    out m_ImageToDoubleWatch
                )
                .Out(out m_NextDouble),
            Buttons
                .Chunky(Tone.Green, ClickNextLevel, Buttons.Caption("", Tone.Green).Out(out m_OneNomrlLevelText))
                .Sized(480, 130)
                .Named("Next")
                .Answering(Key.Enter)
                .Out(out m_NextLevelDown)
        );

    /// <summary>
    /// Builds a video button whose dial carries a countdown ring. The inner pill of 100 lies over
    /// the ring of 124, so a rim (124 - 100) / 2 = 12 wide stays visible. The ring and icon go back
    /// to the caller, which needs them for the countdown and the shake.
    /// </summary>
    static Button VideoButton(Action onClick, ISceneItem caption, out Image ring, out Image icon)
    {
        ring = Surface(Sprite.Capsule).Sized(124);
        // With a radial fill, lowering FillAmount from 1 to 0 empties the ring round its centre
        // instead of shrinking it along one side.
        ring.FillMethod = FillMethod.Radial;
        var dial = Pill(124, 124, Tone.Orange.Deep)
            .With(ring, Pill(100, 100, Tone.Orange.Deep), Picture(Buttons.VideoGlyph, 66).Out(out icon));
        return Buttons.Chunky(Tone.Orange, onClick, dial, Space(4), caption).Sized(720, 180);
    }
}
