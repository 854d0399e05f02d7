/*
 * Turns a level into playable cells by writing its words into a letter map and drawing a seeded
 * filler letter for each cell still empty.
 */
using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Levels;

public static partial class GameUtility
{
    /// <summary>The filler alphabet.</summary>
    public static readonly IReadOnlyList<string> CharList =
    [
        .. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => letter.ToString()),
    ];

    /// <summary>The cells of a level, indexed [x, y]: its words, and around them the letters its seed gives.</summary>
    public static GridData[,] BuildGrids(LevelData levelData)
    {
        var map = new char[levelData.Width, levelData.Height];
        // FillWord checks no bounds, so a word that leaves the board throws
        // IndexOutOfRangeException.
        foreach (var word in levelData.Words)
            FillWord(map, word);

        var filler = new SubtractiveRandom(levelData.Seed);
        var grids = new GridData[levelData.Width, levelData.Height];
        // Only empty cells draw from the filler, column by column, so another loop order would
        // give the same seed a different board.
        for (int x = 0; x < levelData.Width; x++)
        for (int y = 0; y < levelData.Height; y++)
        {
            bool isTarget = map[x, y] != EmptyCell;
            grids[x, y] = new GridData
            {
                X = x,
                Y = y,
                IsTarget = isTarget,
                Value = isTarget ? map[x, y].ToString() : CharList[filler.Next(CharList.Count)],
            };
        }
        return grids;
    }
}
