namespace Quillon.Game.Events.Contests;

/// <summary>What <see cref="UIThemeNoDay"/> is opened with.</summary>
public sealed class UIThemeNoDayData : ThemeContestData;

/// <summary>The theme day's intro, shown in place of its board while the day is young.</summary>
public sealed class UIThemeNoDay : ContestIntroPop<UIThemeNoDayData>;
