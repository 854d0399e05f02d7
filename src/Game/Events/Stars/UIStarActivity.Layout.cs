/*
 * Builds the star day's pop-up: a stage with the countdown, and a bar with one chest for each star
 * target. AllBoxUpData later opens the chests and shows the ticks by the number of boxes claimed,
 * and OnOpen fills the bar.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Stars;

public sealed partial class UIStarActivity
{
    /// <summary>
    /// Also sets the caption's offset, 690 * 0.21 = 144.9, so the caption moves along if the width
    /// changes.
    /// </summary>
    const float BarWidth = 690;

    /// <summary>
    /// Milestone fills one slot for each star target and AllBoxUpData walks every slot, so there
    /// must be as many targets as boxes.
    /// </summary>
    readonly Chest[] m_BoxUp = new Chest[StarBox.All.Count];
    readonly Node[] m_Ticks = new Node[StarBox.All.Count];
    Countdown TextTimer = null!;
    ProgressBar ProgressBar = null!;
    Label TextContinue = null!;

    protected override void BuildLayout() =>
        Root.Add(
            EventFrame(
                EventLook.Star,
                CloseSelfToMe,
                Stage(
                    Scenery("Events/StarSky"),
                    out TextTimer,
                    Effects.Sunburst(420).At(0, 20),
                    Picture(EventLook.StarIcon, 240).At(0, 20).Pulsing(),
                    Effects.Twinkle(720, 340)
                ),
                Texts.Body("Find the words that hold <b>stars</b>\nto open all three boxes!", 46),
                Road(),
                Buttons.Primary(out TextContinue, ClickContinue).Named("ButtonContinue")
            )
        );

    Node Road()
    {
        ProgressBar = Progress(BarWidth, 64, EventLook.Star.Tone).At(-30, -62);
        ProgressBar.With(ActivityConst.StarItemTargetCounts.Select(Milestone));
        // The middle of the bar is too near the second box's mark.
        ProgressBar.Caption.At(BarWidth * 0.21f, 0);
        return Group(ProgressBar).Sized(StageWidth, 330);
    }

    ISceneItem Milestone(int stars, int index)
    {
        // Sizes run 150, 170, 190. Adding half the size to 44 puts the centres at 119, 129 and
        // 139, so that the chests stand on one line.
        var size = 150 + 20 * index;
        // Measured against the last target, which is also the bar's maximum in OnOpen, so a mark
        // is reached just as its stars are; the last one gets 1, the bar's end.
        var share = stars / (float)ActivityConst.StarItemTargetCounts[^1];
        return Group(
                Chest.Create(StarBox.All[index].Look, size).At(0, 44 + size / 2).Out(out m_BoxUp[index]),
                Picture("Art/Check", 60).At(size * 0.3f, 76).OutNode(out m_Ticks[index]),
                Picture(EventLook.StarIcon, 78),
                Texts.Heading($"{stars}", 44).At(0, -70)
            )
            .At(new Vector2(share, 0.5f));
    }
}
