namespace Quillon.Game.Events.Contests;

public sealed class UIThemeNoDayData : ThemeContestData;

/// <summary>The theme day's intro, shown in place of its board while the day is young.</summary>
public sealed class UIThemeNoDay : ContestIntroPop<UIThemeNoDayData>;
