/*
 * Builds the daily challenge screen: a progress card with the month's boxes, the calendar, and a
 * card for the chosen day. BuildLayout runs the card methods, which store the nodes that the rest
 * of the class changes later, and BoxMarker and DaySlots fill m_Boxes and m_Cells along the way.
 * PlaceBoxes and SpreadWeeks then fit those same nodes to the shown month, so they have to run
 * again when the month changes.
 */
namespace Quillon.Game.Daily.Challenge;

public sealed partial class UIDailyChallenge
{
    const int DaysInWeek = 7;
    /// <summary>
    /// A month of 31 days that starts in the last column has 6 empty slots before it, 37 in all,
    /// which takes six rows.
    /// </summary>
    const int MostWeeks = 6;
    const float CardWidth = 1000;
    const float DayWidth = 134;
    const float WeeksHeight = 708;
    const float BarWidth = 540;

    static readonly Vector2 s_TrophySize = new(273.6f, 360);

    readonly List<DailyItem> m_Cells = [];
    /// <summary>
    /// In the order of MonthBox.All: ShowBox uses one index for both lists, and PlaceBoxes pairs
    /// them up.
    /// </summary>
    readonly List<Chest> m_Boxes = [];

    AlphaGroup m_Mask = null!;
    GridLayout m_Days = null!;
    Button m_ButtonClose = null!;
    Button m_ShowMeClose = null!;
    Button m_ButtonLastMonth = null!;
    Image m_ButtonLastMonthImage = null!;
    Button m_ButtonNextMonth = null!;
    Image m_ButtonNextMonthImage = null!;
    Button m_ButtonGo = null!;
    Label m_MonthText = null!;
    Label m_TextSolvedDays = null!;
    Label m_TextMaxCrowned = null!;
    Label m_TextMaxCrownedTwo = null!;
    Label m_TextIScrowned = null!;
    Label m_TextIWeek = null!;
    Label m_TextIMothDay = null!;
    Image m_CrownedBar = null!;
    Image m_Finish = null!;
    Node m_BigIcon = null!;
    Node m_BigShow = null!;
    Node m_Lighs = null!;
    ParticleSystem m_StareParSys = null!;
    Image m_Trophy = null!;
    Image m_TrophyGray = null!;
    Node m_TrophyGrayLight = null!;
    BoxPanelToChallenge m_ShowBoxPanel = null!;

    protected override void BuildLayout()
    {
        // The top bar and cards share m_Mask, so that an opening box can fade them out and block
        // their input together. The landscape stays outside it and remains visible, and the box
        // panel comes last to lie over everything.
        Root.Add(
            Landscape("Landscape/Theme0_1").Solid(),
            Group(
                    TopBar(
                        Buttons.Back(ClickCloseButton).Out(out m_ButtonClose),
                        Texts.Outlined("Daily Challenge", 78),
                        Buttons.Round("Stock/trophy", ClickCupShow).Named("Cups")
                    ),
                    Column(24, ProgressCard(), CalendarCard(), DayCard()).At(0, -36)
                )
                .Stretch()
                .Having(m_Mask = new AlphaGroup()),
            Effects.Sunburst(760).OutNode(out m_Lighs),
            Picture("Art/Crown", 240).OutNode(out m_BigShow),
            BoxPanelToChallenge.Create().Out(out m_ShowBoxPanel)
        );
        // SetBoxBusy disables the button while a box plays; it should fade with the mask and not
        // turn grey first.
        m_ButtonClose.GreyWhenDisabled = false;
    }

    Image ProgressCard() =>
        Card(CardWidth, 412)
            .With(
                TrophyCase().At(Anchor.Left, 180),
                Row(
                        12,
                        Picture("Art/Crown", 92),
                        Texts.Heading("", 84).Out(out m_TextSolvedDays),
                        Texts.Heading("/", 52).Tinted(Palette.SoftInk),
                        Texts.Heading("", 52).Tinted(Palette.SoftInk).Out(out m_TextMaxCrowned),
                        Texts.Heading("solved", 52).Tinted(Palette.SoftInk)
                    )
                    .At(165, 128),
                MonthBar().At(140, 32).With(MonthBox.All.Select(BoxMarker))
            );

    ProgressBar MonthBar()
    {
        var bar = Progress(BarWidth, 48, Tone.Orange);
        m_CrownedBar = bar.Fill;
        return bar;
    }

    /// <summary>
    /// Both trophies have the same size and place, so either can stand in for the other. The clip
    /// has the corner radius of the case and cuts the sunburst, 520 across, down to its 328 by 380.
    /// </summary>
    Image TrophyCase() =>
        Surface(Tone.Blue.Flat with { Radius = 36 })
            .Sized(328, 380)
            .With(
                Group(Effects.Sunburst(520).OutNode(out m_TrophyGrayLight)).Stretch().Having(new Clip { Radius = 36 }),
                Surface().Sized(s_TrophySize.X, s_TrophySize.Y).Out(out m_Trophy),
                Surface().Sized(s_TrophySize.X, s_TrophySize.Y).Out(out m_TrophyGray)
            );

    /// <summary>
    /// Runs once for each box while the bar takes in its children, and adds the gift to m_Boxes.
    /// The box for the whole month has no fixed number of days: its label starts empty and is kept
    /// in m_TextMaxCrownedTwo, and it needs no tick because it stands at the bar's end.
    /// </summary>
    ISceneItem BoxMarker(MonthBox box)
    {
        var gift = Chest.Create(box.Look, 132).At(0, -92);
        var days = Texts.Heading($"{box.SolvedDays}", 40).At(0, -184);
        m_Boxes.Add(gift);
        if (box.SolvedDays is null)
            m_TextMaxCrownedTwo = days;
        return Group(Pill(6, 24, Color.White).Shown(box.SolvedDays is not null), gift, days);
    }

    /// <summary>Hangs each box under the point of the bar at which it opens.</summary>
    void PlaceBoxes()
    {
        // Moves the group made by BoxMarker, so tick, gift and label go together. In a month of 30
        // days the boxes for 7, 14 and 22 days stand at 126, 252 and 396, and the last at 540, the
        // full width.
        foreach (var (box, gift) in MonthBox.All.Zip(m_Boxes))
            gift.Node.Parent!.At(Anchor.Left, BarWidth * box.DaysNeeded(DaysInMonth) / DaysInMonth);
    }

    /// <summary>
    /// The weekday row and the day grid are both seven columns of DayWidth, 938 in all, within a
    /// sheet 972 wide. The wheel clicks the same two arrows as the keys do, so every way of turning
    /// the month runs through one pair of handlers.
    /// </summary>
    Image CalendarCard() =>
        Surface(Tone.Blue.Frame with { Radius = 48 })
            .Sized(CardWidth, 940)
            .With(
                Group(
                        Arrow("Glyph/caret-left-bold", ClickLastMonth, out m_ButtonLastMonthImage)
                            .Named("LastMonth")
                            .Answering(Key.Left)
                            .At(Anchor.Left, 84)
                            .Out(out m_ButtonLastMonth),
                        Texts.Outlined("", 62).Out(out m_MonthText),
                        Arrow("Glyph/caret-right-bold", ClickNextMonth, out m_ButtonNextMonthImage)
                            .Named("NextMonth")
                            .Answering(Key.Right)
                            .At(Anchor.Right, -84)
                            .Out(out m_ButtonNextMonth)
                    )
                    .Band(Anchor.Top, 120),
                Surface(Sprite.Rounded(38))
                    .Tinted(Palette.Cream)
                    .Stretch(14, 120, 14, 28)
                    .With(
                        Row(0, Enum.GetValues<DayOfWeek>().Select(WeekdayName)).At(Anchor.Top, 0, -42),
                        Cells(DaysInWeek, Vector2.Zero, 0, DaySlots()).Dock(Anchor.Bottom, y: 14).Out(out m_Days)
                    )
            )
            .Having(new WheelSteps(step => (step < 0 ? m_ButtonLastMonth : m_ButtonNextMonth).TryClick()));

    /// <summary>
    /// The glyph is 76 in size but sits in a group of 140 by 120, which gives the finger more room.
    /// The image is handed out separately so that its look can be changed apart from the button.
    /// </summary>
    static Button Arrow(string glyph, Action onClick, out Image image)
    {
        var arrow = Buttons.Of(onClick, Group(image = Picture(glyph, 76)).Sized(140, 120));
        arrow.GreyWhenDisabled = false;
        return arrow;
    }

    /// <summary>
    /// Takes the first three letters of the enum's English name, so Sunday becomes Sun. The box is
    /// as wide as a day's cell, which keeps each name above its column.
    /// </summary>
    static Label WeekdayName(DayOfWeek day) =>
        Texts.Strong($"{day}"[..3], 34).Tinted(Palette.SoftInk).Boxed(DayWidth, 50);

    /// <summary>
    /// Runs only as the grid enumerates it, and must be enumerated just once: a second pass would
    /// add another 42 cells to m_Cells.
    /// </summary>
    IEnumerable<ISceneItem> DaySlots()
    {
        // One group for all the days, so that choosing one releases the one before.
        var selection = new ToggleGroup();
        for (var slot = 0; slot < DaysInWeek * MostWeeks; slot++)
        {
            var cell = Node.Create<DailyItem>();
            // The toggle is made in OnAttach, so the cell has to be attached by the time Create
            // returns.
            cell.toggle.Group = selection;
            m_Cells.Add(cell);
            // The wrapping group is what the grid sizes and SpreadWeeks hides; the cell inside
            // keeps its own size.
            yield return Group(cell);
        }
    }

    /// <summary>Lets the month's weeks fill the sheet, be they four, five or six.</summary>
    void SpreadWeeks(int usedSlots)
    {
        foreach (var (index, slot) in m_Days.Node.Children.Index())
            slot.Shown(index < usedSlots);
        // The cast keeps the fraction, so that a week begun counts as a row: 37 slots give 6 rows
        // of 118, 35 give 5 of 141.6 and 28 give 4 of 177. Even six rows leave room for a day's
        // 116. usedSlots must be above 0, or the height is divided by zero.
        m_Days.CellSize = new Vector2(DayWidth, WeeksHeight / MathF.Ceiling(usedSlots / (float)DaysInWeek));
    }

    /// <summary>
    /// A faint crown lies under m_Finish at the same size, so hiding m_Finish leaves a pale mark in
    /// the well instead of a gap. The Home button closes the screen through the same handler as the
    /// back button.
    /// </summary>
    Image DayCard() =>
        Card(CardWidth, 212)
            .With(
                Well(172, 172, Palette.Mist)
                    .At(Anchor.Left, 106)
                    .OutNode(out m_BigIcon)
                    .With(
                        Picture("Art/Crown", 140).Tinted(Palette.SoftInk).Faded(0.25f),
                        Picture("Art/Crown", 140).Out(out m_Finish),
                        Effects.SparkleBurst(260).Out(out m_StareParSys)
                    ),
                Column(
                        0,
                        Texts.Strong("", 36).Tinted(Palette.SoftInk).Out(out m_TextIWeek),
                        Texts.Heading("", 66).Out(out m_TextIMothDay),
                        Texts.Heading("", 36).Tinted(Palette.Link).Out(out m_TextIScrowned)
                    )
                    .Gathered(Anchor.Left)
                    .Dock(Anchor.Left, 216),
                Buttons.Round("Glyph/house-fill", ClickCloseButton).Named("Home").At(50, 0).Out(out m_ShowMeClose),
                Buttons.Primary("Go", ClickGo).Sized(340, 160).At(Anchor.Right, -196).Out(out m_ButtonGo)
            );
}
