namespace Quillon.Game.Events.Contests;

public sealed class UIFeatherNoDayData : FeatherContestData;

/// <summary>The feather day's intro, shown in place of its board while the day is young.</summary>
public sealed class UIFeatherNoDay : ContestIntroPop<UIFeatherNoDayData>;
