/*
 * Builds the win screen and keeps in fields the nodes that OnOpen and the show later fill, fade
 * and hide. The result stands in one group with its own alpha, so it can fade as a whole while the
 * chest fades in; the input shield, the chest panel and the two cards are its siblings and stay
 * out of that fade. BuildLayout also attaches the animator, whose entrance clip runs beside the
 * action sequence of StartShow. Both are timed by FlightSeconds and EntranceSeconds and must stay
 * in step.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Screens.LevelComplete;
using static Quillon.Game.Screens.LevelComplete.ResultKit;

namespace Quillon.Game.Events.Tour.Win;

public sealed partial class UIWorldTourWin
{
    const string Entrance = "Entrance";
    const float EmblemY = 270;
    /// <summary>
    /// The height of the score plate and of the last way point, so the flight ends on the plate.
    /// Move both through this value, or the flight misses its goal.
    /// </summary>
    const float TotalY = -20;

    static readonly string[] m_AllAmazImage =
    [
        "WorldTour/Cheer1",
        "WorldTour/Cheer2",
        "WorldTour/Cheer3",
        "WorldTour/Cheer4",
    ];

    AlphaGroup m_Result = null!;
    Image m_AmazingImage = null!;

    /// <summary>The total score.</summary>
    Label m_VoyageText = null!;
    Node m_ScorePlate = null!;
    Node[] m_WayPointTransform = null!;
    Image ImageFlag = null!;
    Label m_TextCity = null!;
    ProgressBar m_CityBar = null!;
    BoxPanelController m_BoxContor = null!;
    AlphaGroup m_ChestFade = null!;
    Label m_CoinText = null!;
    /// <summary>
    /// Shown by OnOpen and hidden by the last step of the show. It is added after the result but
    /// before the chest and the cards, because those must take clicks while it is still up.
    /// </summary>
    Node m_Blocker = null!;
    Label m_ButtonNext = null!;
    Image m_BoxToNextImage = null!;
    UIActivityButton m_UIActivityButton = null!;
    Animator m_AnimatorPanel = null!;
    UIGetScore m_UIGetScore = null!;
    UIWorldTourGetStamp GetStampPanel = null!;
    UIWorldTourGetStamp GetBadgePanel = null!;

    protected override void BuildLayout()
    {
        m_WayPointTransform = [WayPoint(420, -900), WayPoint(-760, -300), WayPoint(700, 700), WayPoint(0, TotalY)];
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            Group(m_WayPointTransform),
            Group(
                    Effects.Sunburst(1150).At(0, EmblemY),
                    Ribbon("Art/RibbonBlue", Texts.Outlined("Trip Complete!", 80)).At(0, 600).PoppingIn(),
                    Surface().Sized(484, 440).At(0, EmblemY).PoppingIn(0.1f).Out(out m_AmazingImage),
                    TotalPlate(TourScreens.Tone.Round, TourScreens.Tone, out m_VoyageText)
                        .At(0, TotalY)
                        .OutNode(out m_ScorePlate),
                    m_UIActivityButton = UIActivityButton.Create().At(Anchor.Right, -130, TotalY + 40),
                    CityCard().At(0, -260).OutNode(out var card),
                    Column(
                        Anchor.Bottom,
                        gap: 40,
                        Buttons
                            .Primary(out m_ButtonNext, ClickNext)
                            .Named("Next")
                            .With(Gift(150).At(Anchor.TopRight, -30, -20).Wiggling().Out(out m_BoxToNextImage))
                            .OutNode(out var next),
                        Buttons
                            .Secondary("Map", ClickMap, "Glyph/map-trifold-fill")
                            .Answering(Key.Escape)
                            .Sized(400, 130)
                            .OutNode(out var map)
                    ),
                    TopBar(m_UIGetScore = UIGetScore.Create(), null, CoinCounter(out m_CoinText)),
                    Effects.Confetti().At(0, EmblemY)
                )
                .Stretch()
                .Having(m_Result = new AlphaGroup()),
            InputShield().Named("Blocker").OutNode(out m_Blocker),
            m_BoxContor = BoxPanelController.Create().Having(m_ChestFade = new AlphaGroup()),
            GetStampPanel = UIWorldTourGetStamp.Create("Stamp Earned!"),
            GetBadgePanel = UIWorldTourGetStamp.Create("Badge Earned!")
        );
        m_AnimatorPanel = Node.AddComponent(
            new Animator { DefaultState = Entrance, [Entrance] = () => Enter(card, next, map) }
        );
    }

    static Image Gift(float size) => Picture("Art/GiftRedClosed", size);

    Image CityCard() =>
        Card(940, 216)
            .With(
                Surface().Sized(140).At(Anchor.Left, 100).Out(out ImageFlag),
                Texts.Strong().Boxed(570, 60).At(0, 42).Out(out m_TextCity),
                m_CityBar = Progress(560, 56).At(0, -40),
                Gift(170).At(Anchor.Right, -100, 6)
            );

    /// <summary>The show holds this clip between the card and the buttons, while the score is counted.</summary>
    TweenSequence Enter(Node card, Node next, Node map)
    {
        // ShowScore stops this clip at about FlightSeconds, and it runs on once the score panel
        // has closed. The buttons therefore rise 1.2 seconds after that moment, just as the city
        // bar starts to fill, and the map button 0.1 seconds later.
        return Tween
            .Sequence(this)
            .Insert(0.4f, SpringUp(card))
            .Insert(FlightSeconds + EntranceSeconds, SpringUp(next))
            .Insert(FlightSeconds + EntranceSeconds + 0.1f, SpringUp(map));

        // The scale drops to 0 while the clip is being built, not when the tween's turn comes, so
        // the node stays out of sight until it springs up.
        static Tween SpringUp(Node node) => node.Scaled(0).TweenScale(1, 0.35f).SetEase(Ease.OutBack);
    }
}
