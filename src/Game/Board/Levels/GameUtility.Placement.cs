using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Levels;

// A working map is indexed [x, y] and holds EmptyCell wherever no word lies yet.
public static partial class GameUtility
{
    public const char EmptyCell = '\0';

    const int LongestGap = 5;

    /// <summary>Every placement of the word that stays inside the map and agrees with the letters it meets.</summary>
    public static List<GridWord> GetAllResults(char[,] tempMap, string word)
    {
        var placements = new List<GridWord>();
        for (int x = 0; x < tempMap.GetLength(0); x++)
        for (int y = 0; y < tempMap.GetLength(1); y++)
        {
            var start = new GridCoord(x, y);
            foreach (var direction in GridDirection.Directions)
            {
                if (Fits(tempMap, word, start, direction))
                    placements.Add(GridWord.At(word, start, direction));
            }
        }
        return placements;
    }

    public static void FillWord(char[,] tempMap, GridWord gridWord)
    {
        for (int i = 0; i < gridWord.Word.Length; i++)
        {
            var (x, y) = gridWord.CellAt(i);
            tempMap[x, y] = gridWord.Word[i];
        }
    }

    /// <summary>True when some row or column holds six or more empty cells in a run.</summary>
    public static bool HasLongGap(char[,] map)
    {
        for (int x = 0; x < map.GetLength(0); x++)
        for (int y = 0; y < map.GetLength(1); y++)
        {
            var cell = new GridCoord(x, y);
            if (
                CountEmpty(map, cell, GridDirection.Right) > LongestGap
                || CountEmpty(map, cell, GridDirection.Up) > LongestGap
            )
                return true;
        }
        return false;
    }

    /// <summary>The length of the run of empty cells that begins at <paramref name="cell"/>.</summary>
    public static int CountEmpty(char[,] map, GridCoord cell, GridDirection direction)
    {
        int count = 0;
        for (; IsOnMap(map, cell) && map[cell.X, cell.Y] == EmptyCell; cell = cell.Step(direction))
            count++;
        return count;
    }

    static bool Fits(char[,] map, string word, GridCoord start, GridDirection direction)
    {
        if (!IsOnMap(map, start.Step(direction, word.Length - 1)))
            return false;

        for (int i = 0; i < word.Length; i++)
        {
            var (x, y) = start.Step(direction, i);
            if (map[x, y] != EmptyCell && map[x, y] != word[i])
                return false;
        }
        return true;
    }

    static bool IsOnMap(char[,] map, GridCoord cell) => cell.IsInside(map.GetLength(0), map.GetLength(1));
}
