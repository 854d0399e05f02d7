using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Weekly;

// Collecting changes only the event's record: the board asks whether a token counts, and the event button saves.
public sealed partial class ActivitySystem
{
    const int TokensPerReport = 10;
    const float ColorTolerance = 1e-10f;
    const string BoardTokenLogLine = "collect theme day item: ";

    public void CollectThursdayItem(int count)
    {
        var hunt = Model.ActivityThursdayData;
        AddTokens(ref hunt.CollectCount, count, EventConst.collect_token_Thu, "Thursday");
        StopAtTarget(
            ref hunt.CollectCount,
            ref hunt.Completed,
            ActivityConst.ThursdayTargetCount,
            EventConst.complete_event_Thu
        );
    }

    public void CollectRainBowItem(int count)
    {
        var hunt = Model.ActivityRainBowData;
        AddTokens(ref hunt.ItemCount, count, EventConst.collect_token_RB, "RainBow");
        StopAtTarget(
            ref hunt.ItemCount,
            ref hunt.Completed,
            ActivityConst.RainBowTargetCount,
            EventConst.complete_event_RB
        );
    }

    public void CollectStarItem(int count)
    {
        var stars = Model.ActivityStarData;
        AddTokens(ref stars.ItemCount, count, EventConst.collect_token_Star, "Star");
        if (ReachStep(ref stars.ItemCount, ref stars.CompleteCount, ActivityConst.StarItemTargetCounts))
        {
            stars.Completed = true;
            LogManager.LogEvent(EventConst.complete_event_Star);
        }
    }

    public void CollectThemeDayItem(int count)
    {
        Model.ActivityThemeDayData.ItemCount += count;
        Log.Error(BoardTokenLogLine + count);
    }

    public void CollectFeatherDayItem(int count)
    {
        Model.ActivityFeatherDayData.ItemCount += count;
        Log.Error(BoardTokenLogLine + count);
    }

    /// <summary>
    /// Whether the board collects for an event now: while its window runs and its target is not reached. An event
    /// stays the current one after its end until the next refresh, and must not count in that time.
    /// </summary>
    public bool IsCollecting(EActivityType type) =>
        Model.IsInActivity(type)
        && type switch
        {
            EActivityType.Thursday => !Model.ActivityThursdayData.Completed,
            EActivityType.RainBow => !Model.ActivityRainBowData.Completed,
            EActivityType.Star => !Model.ActivityStarData.Completed,
            _ => true,
        };

    /// <summary>Whether a word found with a line of this colour counts for the theme day.</summary>
    public bool CheckThemeDayColor(Color color) =>
        IsCollecting(EActivityType.ThemeDay)
        && TableActivityThemeDay.Instance.Get(Model.ActivityThemeDayData.ItemId) is { } theme
        && Vector4.DistanceSquared(Channels(theme.Color.HtmlStringToColor()), Channels(color)) < ColorTolerance;

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    static void AddTokens(ref int total, int count, string report, string eventName, string? icon = null)
    {
        total += count;
        if (total % TokensPerReport == 0)
            LogManager.LogEvent(
                report,
                (EventParamConst.count, total),
                (EventParamConst.event_name, eventName),
                (EventParamConst.ItemIcon, icon ?? eventName)
            );
    }

    static void StopAtTarget(ref int total, ref bool completed, int target, string report)
    {
        if (total < target)
            return;
        if (!completed)
            LogManager.LogEvent(report);
        total = target;
        completed = true;
    }

    /// <summary>Takes at most one step, and says whether that was the last.</summary>
    static bool ReachStep(ref int total, ref int stepsReached, IReadOnlyList<int> targets)
    {
        if (stepsReached >= targets.Count || total < targets[stepsReached])
            return false;
        if (++stepsReached < targets.Count)
            return false;
        total = targets[^1];
        return true;
    }
}
