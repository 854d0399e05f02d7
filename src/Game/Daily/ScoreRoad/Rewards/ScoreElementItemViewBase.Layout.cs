namespace Quillon.Game.Daily.ScoreRoad.Rewards;

public sealed partial class ScoreElementItemViewBase
{
    Image m_Card = null!;
    AlphaGroup m_Bg = null!;
    Label m_LevelText = null!;
    Node m_Shine = null!;
    Node m_Lock = null!;

    /// <summary>Lies under a locked prize, which alone is too faint to make out.</summary>
    Image m_Silhouette = null!;
    Node Check = null!;
    Button m_BtnClaim = null!;

    /// <summary>The badge's name, or what the step holds. It does not fade with a locked prize, so that it can be read.</summary>
    Label m_Title = null!;

    /// <summary>Under the title of a claimed step; for a badge, the day on which it was claimed.</summary>
    Label m_Note = null!;

    Node m_BageRect = null!;
    Image m_Bage = null!;
    Button m_BageShowBtn = null!;

    Node m_BoxRect = null!;
    Image m_CloseBox = null!;
    Image m_OpenBox = null!;

    Image m_CoinRect = null!;
    RowLayout m_CoinIcon = null!;
    Label m_CoinText = null!;

    protected override void OnAttach() =>
        Node.Sized(StepCard.Width, StepCard.Height)
            .Add(
                m_Card = StepCard.Plate(),
                m_Shine = Effects.Sunburst(320, Tone.Orange.Light).At(StepCard.PrizeX, 10),
                m_Silhouette = StepCard.Prize().Faded(0.6f).Having(new AlphaGroup { Grey = true }),
                m_Bg = Group(BadgeGroup(), BoxGroup(), m_CoinRect = StepCard.Prize()).AddComponent<AlphaGroup>(),
                m_Title = StepCard.Title(),
                m_CoinIcon = CoinAmount(m_CoinText = Texts.Heading("", 60)),
                m_Note = Texts.Strong("", 36).Tinted(Palette.SoftInk).At(StepCard.TextX, -38),
                m_BtnClaim = Buttons
                    .Chunky(Tone.Green, ButtonClick, Buttons.Caption("Claim", Tone.Green, 48))
                    .Sized(280, 96)
                    .At(StepCard.TextX, -44)
                    .Pulsing(),
                Surface(Tone.Purple.Round)
                    .Sized(160, 58)
                    .At(StepCard.TextX, StepCard.Height / 2)
                    .With(m_LevelText = Texts.Heading("", 34).Tinted(Color.White).Boxed(134, 46)),
                m_Lock = Picture("Art/Lock", 84).At(Anchor.TopRight, -26, -20).Node,
                Check = Picture("Art/Check", 84).At(Anchor.TopRight, -26, -20).Node
            );

    Node BadgeGroup() =>
        m_BageRect = Group(
            m_Bage = StepCard.Prize(),
            m_BageShowBtn = Buttons.Of(ButtonClickBage, Group().Sized(StepCard.Width, StepCard.Height)).Named("Enlarge")
        );

    Node BoxGroup() =>
        m_BoxRect = Group(
            m_CloseBox = StepCard.Prize(UIScoreBoxOpenViewBase.ChestLook + "Closed"),
            m_OpenBox = StepCard.Prize(UIScoreBoxOpenViewBase.ChestLook + "Open")
        );
}
