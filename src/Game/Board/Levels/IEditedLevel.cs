namespace Quillon.Game.Board.Levels;

/// <summary>The level editor registers this utility, so that its preview can start the level being edited.</summary>
public interface IEditedLevel : IUtility
{
    LevelData? LevelData { get; }
}
