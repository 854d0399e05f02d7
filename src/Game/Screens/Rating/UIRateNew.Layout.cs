/*
 * Lays out the star prompt: five star buttons and a hand that invites a tap. Each button carries a
 * grey star with a lit one on top, and ShowStars shows the lit ones up to the chosen number.
 */
namespace Quillon.Game.Screens.Rating;

public sealed partial class UIRateNew
{
    const float StarSize = 136;

    /// <summary>
    /// Filled by StarButton from star 1 upwards, so index 0 is the first star and ShowStars can
    /// light those whose index is below the count.
    /// </summary>
    readonly List<Image> m_AllStars = [];
    List<Button> m_AllStarsButton = null!;
    Image m_ImageHand = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Rate Us",
                ClickClose,
                Picture("Stock/star-struck", 240).Pulsing(),
                Column(8, Texts.Heading("How do you like Quillon?"), Texts.Body("Tap a star to tell us.")),
                Well(792, 190)
                    .With(
                        Row(12, m_AllStarsButton = [.. Enumerable.Range(1, MostStars).Select(StarButton)]),
                        m_ImageHand = Picture("Art/Hand", 150).At(Anchor.Right, -62, -84).Bobbing(-18, 0.5f)
                    ),
                Space(30)
            )
        );

    Button StarButton(int star)
    {
        var unlit = Picture("Art/Star", StarSize).Faded(0.55f);
        var lit = Picture("Art/Star", StarSize).PoppingIn(0.05f * star);
        unlit.Grey = true;
        m_AllStars.Add(lit);

        var button = Buttons.Of(star == MostStars ? ClickStar5 : () => ClickStarOthers(star), unlit.With(lit));
        // Rating disables the buttons while the answer is on show, and the stars should keep their
        // colours then.
        button.GreyWhenDisabled = false;
        return button.Named($"Star{star}");
    }
}
