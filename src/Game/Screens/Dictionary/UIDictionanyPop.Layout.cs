/*
 * Builds the dictionary pop-up and sizes its pages. BuildLayout fills the fields that the rest of
 * the class works with; on opening, PlayingMask makes a page from each word's definitions, and
 * FitSheet picks one sheet height for them and adds owls where there is room. ShowPage brings up a
 * single page after its caller has hidden the others. The order matters: pages must be laid out
 * before FitSheet measures them, and fitted before ShowPage sizes the scrolled area.
 */
namespace Quillon.Game.Screens.Dictionary;

public sealed partial class UIDictionanyPop
{
    const int MostDefinitions = 5;
    const int DefinitionsOfLongPage = 4;
    const float DefinitionGap = 35;
    const float PagePadding = 10;
    const float ContentWidth = 792;
    const float LowestSheet = 260;
    const float HighestSheet = 680;
    const float SheetMargin = 24;
    const float SmallestOwl = 150;
    const float LargestOwl = 320;

    Node ShowAllText = null!;
    Image m_Sheet = null!;
    ScrollView m_Scroll = null!;
    Label m_TextBig = null!;
    Label m_TextLin = null!;
    Label m_TextOutNow = null!;
    Image m_ItemTextBg = null!;
    Button m_Lift = null!;
    Button m_Right = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                    "Dictionary",
                    ClickClose,
                    Headword(),
                    m_Sheet = Well(ContentWidth, LowestSheet)
                        .With(
                            m_Scroll = new Node("Definitions")
                                .Stretch(0, SheetMargin, 0, SheetMargin)
                                .AddComponent(new ScrollView(ShowAllText = Group().Band(Anchor.Top, 0)))
                        ),
                    Group(
                            m_Lift = Buttons
                                .Round("Glyph/caret-left-bold", LiftPop)
                                .Answering(Key.Left)
                                .Named("Previous")
                                .At(-220, 0),
                            m_ItemTextBg = Pill(220, 80, Palette.Mist).PoppingIn(),
                            m_TextOutNow = Texts.Heading("", 48),
                            m_Right = Buttons
                                .Round("Glyph/caret-right-bold", RightPop)
                                .Answering(Key.Right)
                                .Named("Next")
                                .At(220, 0)
                        )
                        .Sized(ContentWidth, 116),
                    Buttons.Link("More in the online dictionary", ClickToWordnik).Named("Online")
                )
                // The wheel turns the pages where a long page has no more to scroll.
                .Having(new WheelSteps(step => (step < 0 ? m_Lift : m_Right).TryClick()))
        );

    Node Headword() =>
        Group(
                Picture("Stock/open-book", 150).At(Anchor.Left, 85),
                m_TextBig = Texts
                    .Heading("", 88)
                    .Tinted(Tone.Blue.Deep)
                    .Boxed(590, 104)
                    .Aligned(Anchor.Left)
                    .Dock(Anchor.TopRight),
                m_TextLin = Texts
                    .Body("", 46)
                    .Tinted(Palette.SoftInk)
                    .Boxed(590, 60)
                    .Aligned(Anchor.Left)
                    .Dock(Anchor.BottomRight)
            )
            .Sized(ContentWidth, 164);

    /// <summary>A short page sits in the middle of the view; a long one hangs from its top.</summary>
    static Node PlayingMask(List<string> definitions)
    {
        var lines = definitions.Take(MostDefinitions).Select(ItemBigOne).ToList();
        var page = Column(DefinitionGap, lines).Padded(0, PagePadding).Named("Page").Node;
        // Heights are read right below and again in FitSheet, so the layout cannot wait.
        page.RebuildLayout();
        if (definitions.Count < DefinitionsOfLongPage)
            return page;

        // Four lines of 50 make 200 + 3 * 35 + 2 * 10 = 325. The page is placed by its middle, so
        // 162.5 below the top edge puts its own top at that edge.
        var height = lines.Sum(line => line.Node.Height) + DefinitionGap * (definitions.Count - 1) + 2 * PagePadding;
        return page.At(Anchor.Top, 0, -height / 2);
    }

    static Label ItemBigOne(string text) => Texts.Body(DisString(text), 44).Wrapped(712).Aligned(Anchor.Left);

    /// <summary>One height for all pages, so that the arrows stay under the pointer.</summary>
    void FitSheet()
    {
        // With no words the maximum falls back to 0, and the sheet to its lowest height.
        var tallest = m_AllPlayingToNext.Select(page => page.Height).DefaultIfEmpty().Max();
        m_Sheet.Node.Height = Math.Clamp(tallest + 2 * SheetMargin, LowestSheet, HighestSheet);
        // If the tallest page is 400, the sheet is 448, and a page of 150 has 448 - 48 - 150 - 35
        // = 215 left for its owl.
        foreach (var page in m_AllPlayingToNext)
            Illustrate(page, room: m_Sheet.Node.Height - 2 * SheetMargin - page.Height - DefinitionGap);
    }

    /// <summary>The owl takes the room that a short page leaves.</summary>
    static void Illustrate(Node page, float room)
    {
        // A long page is placed by the height of its definitions, which an owl would change.
        if (room < SmallestOwl || page.Children.Count >= DefinitionsOfLongPage)
            return;
        page.Add(Owl(Math.Min(room, LargestOwl))).RebuildLayout();
    }

    void ShowPage(Node page)
    {
        page.SetActive(true);
        // A centred page has an offset of 0, so its full height counts; a page hung at -162.5
        // reaches 325 / 2 + 162.5 = 325 down.
        var reach = Math.Max(page.Height, page.Height / 2 - page.AnchoredPosition.Y);
        // At least as high as the view, or a centred page would not sit in the middle of it.
        ShowAllText.Height = Math.Max(m_Scroll.Viewport.Height, reach);
        // A glide left over from the last page would carry the new one away from its top.
        m_Scroll.StopMovement();
        m_Scroll.Offset = 0;
    }
}
