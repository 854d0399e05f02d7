using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Contests;

/// <summary>The open arguments of a pop-up of the theme day or the feather day, the two events that rank the player.</summary>
public abstract class ContestData : UIPanelData
{
    public int CollectedNumber;
    public string PlayerName = "";

    internal abstract IEnumerable<ISimulatedPlayer> Rivals { get; }

    /// <summary>Marks the event's record as shown, and gives what the pop-up says of the event.</summary>
    internal abstract Contest MarkShown(ActivityModel model);
}

/// <summary>How a contest presents itself. The tip on the board may break its line elsewhere than that of the intro.</summary>
sealed record Contest(EventLook Look, string IconName, string IntroTip, string BoardTip);

/// <summary>The open arguments of the theme day's pop-ups.</summary>
public abstract class ThemeContestData : ContestData
{
    public int ThemeId = 1;
    public List<ThemeDayLeaderboardPlayerData> LeaderboardPlayerList = [];

    internal override IEnumerable<ISimulatedPlayer> Rivals => LeaderboardPlayerList;

    internal override Contest MarkShown(ActivityModel model)
    {
        model.ActivityThemeDayData.PopShowed = true;
        var theme =
            TableActivityThemeDay.Instance.Get(ThemeId)
            ?? throw new InvalidOperationException($"There is no theme day {ThemeId}.");
        return new(EventLook.ThemeDay(theme), theme.Icon, IntroTip: Tip(""), BoardTip: Tip("\n"));

        string Tip(string lineBreak) =>
            $"Collect words that match the color {lineBreak}of the {theme.ItemName} and rank high!";
    }
}

/// <summary>The open arguments of the feather day's pop-ups.</summary>
public abstract class FeatherContestData : ContestData
{
    const string Tip = "Collect feathers to rank high!";

    public List<FeatherDayLeaderboardPlayerData> LeaderboardPlayerList = [];

    internal override IEnumerable<ISimulatedPlayer> Rivals => LeaderboardPlayerList;

    internal override Contest MarkShown(ActivityModel model)
    {
        var feathers = model.ActivityFeatherDayData;
        feathers.PopShowed = true;
        return new(EventLook.FeatherDay(feathers.ItemColor), feathers.ItemColor.ToString(), Tip, Tip);
    }
}
