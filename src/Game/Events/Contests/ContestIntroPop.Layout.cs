/*
 * Lays out a contest's intro: the item of the day large in the middle of the stage, small copies
 * scattered round it, then the tip, the player's count and the OK button. The contest is not known
 * yet while this is built, so icons and texts start empty. Fill supplies them at each opening.
 */
using Quillon.Game.Events.Entry;

namespace Quillon.Game.Events.Contests;

public abstract partial class ContestIntroPop<TData>
{
    static readonly (float X, float Y, float Size, float Degrees)[] s_Scatter =
    [
        (-310, 130, 104, 18),
        (-235, -10, 72, -14),
        (-320, -130, 92, 8),
        (310, 135, 88, -16),
        (240, 5, 76, 14),
        (315, -120, 108, -10),
    ];

    /// <summary>
    /// Collects what Icon makes, eight in all: six scattered, the large one and the one beside the
    /// count. Fill gives a sprite only to icons in this list, so one made without Icon would stay
    /// blank.
    /// </summary>
    readonly List<Image> m_Icons = [];
    Label m_TextItemCount = null!;
    Label m_TextTips = null!;

    private protected override ISceneItem[] BuildContent() =>
        [
            EventKit.Stage(
                m_Backdrop,
                out m_TextTimer,
                [
                    .. s_Scatter.Select(spot => Icon(spot.Size).At(spot.X, spot.Y).Rotated(spot.Degrees).Faded(0.6f)),
                    Effects.Sunburst(430, Color.White).At(0, 10),
                    Icon(280).At(0, 10).Bobbing(12),
                    Effects.Twinkle(400, 320),
                ]
            ),
            Texts.Body("", 42).Wrapped(810).Out(out m_TextTips),
            Well(380, 124).With(Row(20, Icon(88), Texts.Heading("", 72).Out(out m_TextItemCount))),
            Buttons.Primary("OK", ClickClose),
        ];

    Image Icon(float size)
    {
        m_Icons.Add(Surface().Sized(size));
        return m_Icons[^1];
    }
}
