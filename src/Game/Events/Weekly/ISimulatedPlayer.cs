namespace Quillon.Game.Events.Weekly;

/// <summary>How fast a simulated player collects. The numbers are those of the saved player types.</summary>
public enum RivalKind
{
    Default = 0,
    Normal = 1,
    Super = 2,
}

/// <summary>A row of the theme day's or the feather day's board.</summary>
public interface ISimulatedPlayer
{
    RivalKind Kind { get; set; }
    int ItemCount { get; set; }
    string Name { get; set; }
}
