using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Levels;

/// <summary>A parsed level: its size, its placed words and the seed of its filler letters.</summary>
public sealed class LevelData
{
    public int LevelId;
    public int Width;
    public int Height;
    public int Seed;
    public string Title = "";
    public List<GridWord> Words = [];
}
