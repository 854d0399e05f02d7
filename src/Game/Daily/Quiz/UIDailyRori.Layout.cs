/*
 * Builds the quiz window's tree in BuildLayout and keeps the nodes that change in fields, which
 * are null until then. Texts start empty and banners hidden; the code that shows a day, a verdict
 * or a refusal fills and reveals them. Cells for days, answer slots and letter tiles are made on
 * demand by the Item methods. FitTiles must run for a new number of tiles, and DressVerdict before
 * the verdict banner is shown.
 */
namespace Quillon.Game.Daily.Quiz;

public sealed partial class UIDailyRori
{
    const float FrameWidth = 1020;
    const float FrameHeight = 1540;
    /// <summary>
    /// Room for five days, the selected one and Neighbours (2) on either side, so the two constants
    /// have to change together. Scaled by StripScale, the 860 become about 757 on screen.
    /// </summary>
    const float StripWidth = 5 * DailyRoriItemDayController.Width;
    const float StripY = -126;
    const float StripScale = 0.88f;
    /// <summary>
    /// Leaves about 10 between strip and arrow: the scaled strip ends at 378 from the middle, and
    /// an arrow 80 wide begins at 388.
    /// </summary>
    const float ArrowX = 428;

    // A verdict lies over the title and a refusal over the days, so that the question can still be read.
    const float VerdictY = 620;
    const float LockedY = 430;

    const int SlotsInRow = 12;
    const int MostLargeTiles = 14;
    const float TileGap = 14;
    /// <summary>
    /// Fits two rows of large tiles (2 × 140 + 14 = 294) or three of small ones (3 × 80 + 2 × 14 =
    /// 268).
    /// </summary>
    const float TileAreaHeight = 318;

    static readonly Vector2 s_LargeTile = new(122, 140);
    static readonly Vector2 s_SmallTile = new(80, 80);

    /// <summary>The banner of a right answer, and that of a wrong one.</summary>
    static readonly (string Ribbon, string Text, Tone Tone)[] m_LineBg =
    [
        ("Art/RibbonGreen", "Correct!", Tone.Green),
        ("Art/RibbonRed", "Not quite!", Tone.Red),
    ];

    /// <summary>
    /// Made once and asked anew for each day. The order a to d matters, because
    /// UpdateIdToNowTypeTwo pairs the options with the row's OptionA to OptionD by position.
    /// </summary>
    readonly QuizOption[] m_Options = [.. "abcd".Select(Option)];

    Node Coin = null!;
    Label CoinText = null!;
    Node m_ScoreIcon = null!;
    Label TextDay = null!;
    /// <summary>
    /// The row of day cells. Scrolling moves this node, while the clipping parent stays put.
    /// </summary>
    Node ItemToDayBg = null!;
    Button ButtonLeft = null!;
    Image LeftImage = null!;
    Button ButtonRight = null!;
    Image RightImage = null!;
    Label Month = null!;
    Label DayText = null!;
    Label TextQuestion = null!;
    /// <summary>
    /// The word puzzle's slots and tiles. It lies in the same place as DownPlaying2, the option
    /// column, so only one of the two should be shown at a time.
    /// </summary>
    Node DownPlaying = null!;
    GridLayout AnswerItemBg = null!;
    GridLayout LetterItemBg = null!;
    Node DownPlaying2 = null!;
    /// <summary>
    /// One button for each kind of video offer. Its click reads m_OnVideoButton at that moment, so
    /// a question sets the caption and the callback together and needs no rewiring.
    /// </summary>
    Button ButtonHint = null!;
    Label ButtonToHintText = null!;
    Label m_TextAdvice = null!;
    AlphaGroup Line = null!;
    Image m_LineImage = null!;
    Label m_TextVerdict = null!;
    AlphaGroup TilleNo = null!;
    Label m_TextLocked = null!;
    AlphaGroup WinTitle = null!;
    ParticleSystem CorrectParticle = null!;

    protected override void BuildLayout() =>
        Root.Add(
            Surface(Tone.Purple.Frame)
                .Sized(FrameWidth, FrameHeight)
                .At(0, -56)
                .With(
                    Texts.Outlined("Daily Quiz", 80, Tone.Purple).At(Anchor.Top, 0, -80),
                    Picture("Stock/light-bulb", 112).Rotated(14).At(Anchor.Top, -262, -78),
                    Sheet(),
                    Buttons.Close(ClickCloseMeToLobby).At(Anchor.TopRight, -44, -28)
                ),
            // On an opaque plate, because the opener's own top bar lies in the same place.
            Surface(Tone.Navy.Round)
                .Sized(FrameWidth, 128)
                .At(Anchor.Top, 0, -TopBarHeight / 2)
                .With(
                    StreakCounter().Dock(Anchor.Left, 32),
                    Coin = CoinCounter(out CoinText, out m_ScoreIcon, ClickShop).At(Anchor.Right, -190)
                ),
            Group(Effects.Confetti().Out(out CorrectParticle), Verdict(), Praise()).At(0, VerdictY),
            Group(LockedTitle()).At(0, LockedY)
        );

    /// <summary>
    /// The choice stays in lower case, because ClickOnOption compares it with the table's answer;
    /// only the node's name is upper case.
    /// </summary>
    static QuizOption Option(char choice) =>
        new Node($"Answer{char.ToUpperInvariant(choice)}").AddComponent(new QuizOption($"{choice}"));

    /// <summary>
    /// The cell gets the window itself, which it calls back to select, settle and claim. InitUpItem
    /// adds it to the strip before calling Init.
    /// </summary>
    DailyRoriItemDayController ItemToDay(int day) =>
        new Node($"Day{day}").AddComponent(new DailyRoriItemDayController(day, this));

    DailyAnswerItemController ItemAnswer(int position, float fontSize) =>
        new Node($"Slot{position}").AddComponent(new DailyAnswerItemController(this, fontSize));

    /// <summary>
    /// The letter only names the node; the controller is not given it here.
    /// </summary>
    DailyLetterItemController ItemLetter(char letter) =>
        new Node($"Tile{letter}").AddComponent(new DailyLetterItemController(this));

    RowLayout StreakCounter() =>
        Row(
            16,
            Picture("Stock/fire", 76),
            Texts.Heading("Streak", 50).Tinted(Color.White),
            Texts.Heading("", 60).Tinted(Palette.Gold).Out(out TextDay)
        );

    /// <summary>
    /// The arrows sit 24 above the strip's middle to be level with the coins, whose CoinY of 28
    /// scales to about 24.6.
    /// </summary>
    Image Sheet() =>
        Surface(Sprite.Rounded(44))
            .Tinted(Palette.Cream)
            .Stretch(24, 156, 24, 38)
            .With(
                Strip().Scaled(StripScale).At(Anchor.Top, 0, StripY),
                Arrow("Glyph/caret-left-bold", LeftButton, out LeftImage)
                    .Answering(Key.Left)
                    .Named("ButtonLeft")
                    .Out(out ButtonLeft)
                    .At(Anchor.Top, -ArrowX, StripY + 24),
                Arrow("Glyph/caret-right-bold", RightButton, out RightImage)
                    .Answering(Key.Right)
                    .Named("ButtonRight")
                    .Out(out ButtonRight)
                    .At(Anchor.Top, ArrowX, StripY + 24),
                QuestionCard().At(Anchor.Top, 0, -418),
                DownPlaying = Group(
                        Cells(1, Vector2.Zero, 7).At(0, 180).Out(out AnswerItemBg),
                        Cells(1, Vector2.Zero, TileGap).At(0, -96).Out(out LetterItemBg)
                    )
                    .At(Anchor.Top, 0, -886),
                DownPlaying2 = Column(18, m_Options).At(Anchor.Top, 0, -886).Node,
                Texts.Strong("", 38).Tinted(Palette.SoftInk).At(Anchor.Bottom, 0, 100).Out(out m_TextAdvice),
                Buttons
                    .Chunky(
                        Tone.Orange,
                        () => m_OnVideoButton?.Invoke(),
                        Picture(Buttons.VideoGlyph, 72),
                        Buttons.Caption("", Tone.Orange).Out(out ButtonToHintText)
                    )
                    .Sized(460, 132)
                    .At(Anchor.Bottom, 0, 98)
                    .Out(out ButtonHint)
            );

    /// <summary>The days hang from a point near the window's right edge, which their position is measured from.</summary>
    Node Strip() =>
        Group(Group(Row(0).OutNode(out ItemToDayBg)).At(Anchor.Right, -StripOverhang))
            .Sized(StripWidth, DailyRoriItemDayController.Height)
            .Having(new Clip())
            .Having(new WheelSteps(step => (step < 0 ? (Action)LeftButton : RightButton)()));

    /// <summary>
    /// Hands out the glyph apart from the button, because SetArrow fades the one and disables the
    /// other.
    /// </summary>
    static Button Arrow(string glyph, Action onClick, out Image image) =>
        Buttons.Of(onClick, Surface(Tone.Purple.Round).Sized(80).With(image = Picture(glyph, 52)));

    /// <summary>
    /// The question's left inset of 226 clears the date tile, which spans 30 to 198, and leaves the
    /// same 28 as on the right.
    /// </summary>
    Image QuestionCard() =>
        Well(912, 324)
            .With(
                Surface(TilePlate)
                    .Sized(168, 196)
                    .At(Anchor.Left, 114)
                    .With(
                        Surface(Tone.Red.Flat with { Radius = 22 })
                            .Band(Anchor.Top, 60, y: -8, margin: 8)
                            .With(Texts.Heading("", 42).Tinted(Color.White).Out(out Month)),
                        Texts.Heading("", 92).At(0, -26).Out(out DayText)
                    ),
                Texts
                    .Strong("", 50)
                    .Filling(wrap: true)
                    .Stretch(226, 20, 28, 20)
                    .Aligned(Anchor.Left)
                    .Out(out TextQuestion)
            );

    /// <summary>
    /// Sizes the letter grid for a puzzle: up to 14 tiles are large, from 15 on they are small.
    /// </summary>
    void FitTiles(int tiles)
    {
        var (width, cell) = (WordPuzzle.TileAreaWidth(tiles), tiles <= MostLargeTiles ? s_LargeTile : s_SmallTile);
        LetterItemBg.Fit = Axes.None;
        LetterItemBg.Sized(width, TileAreaHeight).CellSize = cell;
        // A row of n cells has n - 1 gaps, hence the extra gap added to the width. At a width of
        // 900, large tiles give 914 / 136, so 6 columns, and small ones 914 / 94, so 9. Fewer
        // tiles than that get one column each.
        LetterItemBg.Columns = Math.Min(tiles, (int)((width + TileGap) / (cell.X + TileGap)));
    }

    /// <summary>
    /// One banner serves both outcomes. The green ribbon and empty text only hold the place until
    /// DressVerdict sets them.
    /// </summary>
    AlphaGroup Verdict() =>
        Line = Title(m_LineImage = Ribbon("Art/RibbonGreen", Texts.Outlined("", 84).Out(out m_TextVerdict)));

    void DressVerdict(bool isRight)
    {
        var (ribbon, text, tone) = m_LineBg[isRight ? 0 : 1];
        m_LineImage.Sprite = Sprite.Load(ribbon);
        (m_TextVerdict.Text, m_TextVerdict.OutlineColor) = (text, tone.Deep);
    }

    /// <summary>
    /// The text is left empty because ShowLockedTitle picks the reason at each refusal.
    /// </summary>
    AlphaGroup LockedTitle() =>
        TilleNo = Title(
            Row(20, Picture("Art/Lock", 84), Texts.Heading("", 52).Tinted(Color.White).Out(out m_TextLocked))
                .Padded(50, 28)
                .Backed(Tone.Navy.Round)
        );

    AlphaGroup Praise() => WinTitle = Title(Ribbon("Art/RibbonGreen", Texts.Outlined("Well done!", 84, Tone.Green)));

    /// <summary>
    /// Wraps a banner so that it fades and moves as one. Its position counts from the parent group,
    /// so the tweens can use small offsets around 0 wherever the banner lies.
    /// </summary>
    static AlphaGroup Title(ISceneItem face) => Group(face).Hidden().AddComponent<AlphaGroup>();
}
