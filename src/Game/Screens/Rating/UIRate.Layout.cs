/*
 * Lays out the popup that asks for a review, with five stars in an arch above the text and the
 * button.
 */
namespace Quillon.Game.Screens.Rating;

public sealed partial class UIRate
{
    const float StarsApart = 142;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Having Fun?",
                Hide,
                Group([Effects.Twinkle(720, 220), .. Enumerable.Range(-2, 5).Select(ArchedStar)]).Sized(760, 240),
                Texts
                    .Body("If you enjoy Quillon, a rating helps other word lovers find it. <b>Thank you!</b>")
                    .Wrapped(720),
                Buttons.Primary("Rate", ClickRate)
            )
        );

    /// <summary>
    /// From the middle outwards the stars measure 170, 148 and 126 and sit at heights 30, 12 and
    /// -42. The leftmost, at -2, lies at x -284 and is turned by 24.
    /// </summary>
    static ISceneItem ArchedStar(int fromMiddle) =>
        Picture("Art/Star", 170 - 22 * Math.Abs(fromMiddle))
            .At(fromMiddle * StarsApart, 30 - 18 * fromMiddle * fromMiddle)
            .Rotated(-12 * fromMiddle)
            .PoppingIn(0.4f + 0.07f * fromMiddle);
}
