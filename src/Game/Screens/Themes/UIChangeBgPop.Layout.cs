/*
 * Lays out the offer as two previews side by side, the current landscape and a larger, framed one.
 * The previews have no picture until OnOpen sets their sprites, which also decides whether the
 * price tag shows. ButtonNo serves both the frame and the link.
 */
namespace Quillon.Game.Screens.Themes;

public sealed partial class UIChangeBgPop
{
    Image m_Currect = null!;
    Image m_New = null!;
    Image m_DownCoin = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "New Scenery",
                ButtonNo,
                Texts.Strong("Time for a change of view?", 48),
                Row(
                    28,
                    Column(20, ThemeWidgets.Preview(out m_Currect, 270, 420), Caption("Now")),
                    Picture("Glyph/arrow-fat-right-fill", 72).Tinted(Tone.Orange.Dark).Pulsing(1.2f),
                    Column(28, Offer(), Caption("New"))
                ),
                Buttons.Primary("Yes, please", ButtonYes).Named("Yes"),
                Buttons.Link("No, thanks", ButtonNo).Named("No")
            )
        );

    /// <summary>
    /// The group has the preview's exact size, so the highlight, stretched 12 units past it, shows
    /// as a border on each side.
    /// </summary>
    Node Offer() =>
        Group(
                ThemeWidgets.Highlight(),
                ThemeWidgets.Preview(out m_New, 360, 560),
                Effects.Twinkle(340, 520),
                m_DownCoin = ThemeWidgets.PriceTag()
            )
            .Sized(360, 560);

    static Label Caption(string text) => Texts.Heading(text, 42).Tinted(Palette.SoftInk);
}
