/*
 * Gives HuntPop the Thursday hunt's look, target, texts and stage, and reads its progress from the
 * Thursday record.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Hunts;

/// <summary><see cref="UIThursdayActivity"/> is opened without arguments.</summary>
public sealed class UIThursdayActivityData : UIPanelData;

/// <summary>The progress of the Thursday word hunt.</summary>
public sealed class UIThursdayActivity()
    : HuntPop(
        EventLook.Thursday,
        ActivityConst.ThursdayTargetCount,
        invitation: "Find <b>{0} WORDS</b>\nto earn the gift!",
        adPlacement: "play_normal_thursday"
    )
{
    /// <summary>
    /// Nothing here depends on the words found, so ShowProgress is not overridden and the bar alone
    /// tells the progress.
    /// </summary>
    protected override Node BuildStage(out Countdown timer) =>
        Stage(
            Scenery("Events/TreasureIsland"),
            out timer,
            Picture(EventLook.WordHuntIcon, 270).At(0, 30).Bobbing(),
            Effects.Twinkle(360, 300)
        );

    /// <summary>
    /// OnShow draws the bar from the count, and picks the text, the caption and the tick by the
    /// flag.
    /// </summary>
    protected override (int Words, bool Completed) MarkShown(ActivityModel model)
    {
        var hunt = model.ActivityThursdayData;
        hunt.PopShowed = true;
        return (hunt.CollectCount, hunt.Completed);
    }
}
