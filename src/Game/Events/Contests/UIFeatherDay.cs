namespace Quillon.Game.Events.Contests;

/// <summary>What <see cref="UIFeatherDay"/> is opened with.</summary>
public sealed class UIFeatherDayData : FeatherContestData;

/// <summary>The feather day's board.</summary>
public sealed class UIFeatherDay : ContestBoardPop<UIFeatherDayData, UIFeatherDayLeaderboardItem>;

/// <summary>A row of the feather day's board.</summary>
public sealed class UIFeatherDayLeaderboardItem : ContestRow
{
    protected override void SetIcon(Image image, string iconName) => image.SetFeatherTwoDayItem(iconName);
}
