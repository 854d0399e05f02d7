namespace Quillon.Game.Events.Contests;

/// <summary>What <see cref="UIFeatherNoDay"/> is opened with.</summary>
public sealed class UIFeatherNoDayData : FeatherContestData;

/// <summary>The feather day's intro, shown in place of its board while the day is young.</summary>
public sealed class UIFeatherNoDay : ContestIntroPop<UIFeatherNoDayData>;
