/*
 * Counts tokens and claimed prizes for the Tuesday, two-day and weekend events, in their records
 * in the model. The last two go in steps: collecting raises CompleteCount, and claiming through
 * RefreshActivityTwoDays or CollectWeekendReward raises RewardedCount. A two-day step has to be
 * claimed before the next can be reached, whereas weekend steps follow each other without waiting
 * for a claim.
 */
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Weekly;

// The kinds that the weekly schedule never starts. One without a row in its table collects nothing.
public sealed partial class ActivitySystem
{
    const int EarlierWeekendsForBadge = 2;

    List<DRActivityTwoDays> TwoDaysSteps =>
        TableActivityTwoDays.Instance.GetListByActivityId(Model.ActivityTwoDaysData.ActivityId);

    /// <summary>
    /// StopAtTarget caps the count at the row's target and reports completion only the first time,
    /// so further calls leave the record as it is.
    /// </summary>
    public void CollectTuesdayItem(int count)
    {
        var tuesday = Model.ActivityTuesdayData;
        if (TableActivityTuesday.Instance.Get(tuesday.ActivityId) is not { } row)
            return;
        AddTokens(ref tuesday.ItemCount, count, EventConst.collect_token_Tue, row.Name, row.ItemIcon);
        StopAtTarget(ref tuesday.ItemCount, ref tuesday.Completed, row.ItemCount, EventConst.complete_event_Tue);
    }

    public void CollectTwoDaysItem(int count)
    {
        var twoDays = Model.ActivityTwoDaysData;
        var steps = TwoDaysSteps;
        // CompleteCount is the index of the step in progress; once it equals the number of steps
        // there is no such element, and tokens are ignored.
        if (steps.ElementAtOrDefault(twoDays.CompleteCount) is not { } step)
            return;

        AddTokens(ref twoDays.ItemCount, count, EventConst.collect_token_Two, step.Name, step.ItemIcon);
        // While a reached step is unclaimed, tokens still add up here but cannot reach another;
        // RefreshActivityTwoDays then sets the count back to 0.
        if (twoDays.ItemCount < step.ItemCount || twoDays.CompleteCount != twoDays.RewardedCount)
            return;

        LogManager.LogEvent(EventConst.complete_event_Two, ("twoDay_ID", twoDays.CompleteCount));
        if (++twoDays.CompleteCount == steps.Count)
            (twoDays.Completed, twoDays.ItemCount) = (true, step.ItemCount);
    }

    /// <summary>Counts a step's prize as claimed and begins the next step.</summary>
    public void RefreshActivityTwoDays()
    {
        var twoDays = Model.ActivityTwoDaysData;
        // After the last claim there is no next step, so the final count and Id stay.
        if (TwoDaysSteps.ElementAtOrDefault(++twoDays.RewardedCount) is { } next)
            (twoDays.ItemCount, twoDays.Id) = (0, next.Id);
    }

    public void CollectWeekendItem(int count)
    {
        var weekend = Model.ActivityWeekendData;
        // The check of Completed has to come first: past the last step ReachStep returns false,
        // which would clear the flag again below.
        if (weekend.Completed || TableActivityWeekend.Instance.Get(weekend.ActivityId) is not { } row)
            return;
        AddTokens(ref weekend.ItemCount, count, EventConst.collect_token_weekend, row.Name, row.ItemIcon);
        weekend.Completed = ReachStep(
            ref weekend.ItemCount,
            ref weekend.CompleteCount,
            ActivityConst.WeekendItemTargetCounts
        );
    }

    /// <summary>Counts a step's prize as claimed. Gives the name of the badge that this wins, or an empty text.</summary>
    public string CollectWeekendReward()
    {
        var model = Model;
        var weekends = TableActivityWeekend.Instance;
        if (++model.ActivityWeekendData.RewardedCount < ActivityConst.WeekendItemTargetCounts.Count)
            return "";
        if (weekends.Get(model.CurrentActivityId) is not { } row)
            return "";

        // Counted before this weekend is added to the list, so with two earlier entries of the
        // same row Id this is the third, which wins the badge.
        var earlier = model.CompletedWeekendIds.Count(id => weekends.Get(id)?.Id == row.Id);
        if (!model.CompletedWeekendIds.Contains(model.CurrentActivityId))
            model.CompletedWeekendIds.Add(model.CurrentActivityId);
        LogManager.LogEvent(
            EventConst.complete_event_weekend,
            ("activity_id", model.ActivityWeekendData.CompleteCount)
        );

        if (earlier != EarlierWeekendsForBadge || model.CollectedBadges.Contains(row.BadgeName))
            return "";
        model.CollectedBadges.Add(row.BadgeName);
        return row.BadgeName;
    }
}
