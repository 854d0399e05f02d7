namespace Quillon.Game.Shell.Player;

/// <summary>A kind of booster. Saved as its number, and by name as the key of a stock.</summary>
public enum PropType
{
    Undefined = 0,

    /// <summary>The magic wand.</summary>
    Fairy = 1,
    Hint = 2,
    Rocket = 3,

    /// <summary>The shuffle.</summary>
    Refresh = 4,
}

/// <summary>The player's stock of one booster.</summary>
public sealed class PropData(PropType propType)
{
    public PropType PropType { get; } = propType;
    public int Count { get; set; }
}
