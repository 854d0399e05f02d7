/*
 * Gives HuntPop the rainbow event's look, target, texts and stage. On each showing, MarkShown
 * reads the event's record and ShowProgress turns the word count into the coloured part of the
 * picture.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Hunts;

/// <summary><see cref="UIRainBowActivity"/> is opened without arguments.</summary>
public sealed class UIRainBowActivityData : UIPanelData;

/// <summary>The progress of the rainbow event, in which every word colours a little more of a pale rainbow.</summary>
public sealed class UIRainBowActivity()
    : HuntPop(
        EventLook.RainBow,
        ActivityConst.RainBowTargetCount,
        invitation: "Find <b>{0} words</b> to color the\nrainbow and win the prize!",
        adPlacement: "play_normal_rainbow"
    )
{
    Image m_Colored = null!;

    /// <summary>
    /// The same picture lies twice in one place: a faint one beneath, and a full one above that is
    /// uncovered as words are found.
    /// </summary>
    protected override Node BuildStage(out Countdown timer) =>
        Stage(
            Scenery("Events/Meadow"),
            out timer,
            Rainbow().Faded(0.3f),
            Rainbow().Out(out m_Colored),
            Effects.Twinkle(600, 300)
        );

    protected override (int Words, bool Completed) MarkShown(ActivityModel model)
    {
        var hunt = model.ActivityRainBowData;
        hunt.PopShowed = true;
        return (hunt.ItemCount, hunt.Completed);
    }

    protected override void ShowProgress(int words)
    {
        base.ShowProgress(words);
        // Half the target fills 0.5 of the rainbow. Without the cast the whole-number division
        // would give 0 until the target is reached.
        m_Colored.FillAmount = words / (float)ActivityConst.RainBowTargetCount;
    }

    static Image Rainbow() => Picture(EventLook.RainbowIcon, 616, 350).At(0, 20);
}
