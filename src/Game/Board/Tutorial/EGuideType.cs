namespace Quillon.Game.Board.Tutorial;

/// <summary>A tutorial step. Saved as its number.</summary>
public enum EGuideType
{
    Undefined = 0,
    LevelStep1 = 1,
    LevelStep2 = 2,
    LevelStep3 = 3,
    LevelStep4 = 4,
    Refresh = 5,
    Hint = 6,
    Bomb = 7,
    Rocket = 8,
}
