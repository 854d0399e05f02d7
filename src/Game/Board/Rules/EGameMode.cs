namespace Quillon.Game.Board.Rules;

/// <summary>Where the level in play comes from. Saved by number.</summary>
public enum EGameMode
{
    Undefined = 0,
    Normal = 1,
    Challenge = 2,
    Tour = 3,
    LevelEditor = 4,
}
