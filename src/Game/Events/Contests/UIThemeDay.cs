namespace Quillon.Game.Events.Contests;

/// <summary>What <see cref="UIThemeDay"/> is opened with.</summary>
public sealed class UIThemeDayData : ThemeContestData;

/// <summary>The theme day's board.</summary>
public sealed class UIThemeDay : ContestBoardPop<UIThemeDayData, UIThemeDayLeaderboardItem>;

/// <summary>A row of the theme day's board.</summary>
public sealed class UIThemeDayLeaderboardItem : ContestRow
{
    protected override void SetIcon(Image image, string iconName) => image.SetThemeDayItem(iconName);
}
