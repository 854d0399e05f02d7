/*
 * Lays out the cup screen, where a row of yearly pages is turned by the page view or by two
 * arrows. OnOpen fills Content with the pages, and ShowArrows hides the arrow that would lead past
 * either end.
 */
namespace Quillon.Game.Daily.Cups;

public sealed partial class UICupShow
{
    const float ArrowHeight = 676;

    /// <summary>
    /// Turns the pages; the scrolling itself belongs to the separate ScrollView component that
    /// BuildLayout puts on the same node.
    /// </summary>
    PageView ScrollView = null!;
    Node Content = null!;
    Button m_ButtonLastYear = null!;
    Button m_ButtonNextYear = null!;

    protected override void BuildLayout()
    {
        ScrollView = new PageView
        {
            CupBgBool = true,
            UICupPlayingMap = UpdateCup,
            sensitivity = 2,
        };
        ScrollView.OnPageChanged += ShowArrows;
        Content = new Node("Years").Dock(Anchor.Left);

        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            new Node("Pages")
                .Sized(ColumnWidth, 1640)
                .At(0, -42)
                .Having(new ScrollView(Content, Axes.Horizontal))
                .Having(ScrollView),
            TopBar(Buttons.Back(ClickSelf), Texts.Outlined("Cups", 78, Tone.Purple), Buttons.Share(ClickShare)),
            Arrow("Glyph/caret-left-bold", -1).Named("LastYear").Out(out m_ButtonLastYear),
            Arrow("Glyph/caret-right-bold", 1).Named("NextYear").Out(out m_ButtonNextYear)
        );
    }

    /// <summary>
    /// The direction of -1 or 1 sets the page step, the arrow key and the side: -1 lands at x =
    /// -384.
    /// </summary>
    Button Arrow(string glyph, int direction) =>
        Buttons
            .Round(glyph, () => TurnPage(direction), Tone.Orange, 96)
            .Answering(direction < 0 ? Key.Left : Key.Right)
            .At(direction * 384, ArrowHeight);
}
