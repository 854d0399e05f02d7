using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Levels;

public static partial class GameUtility
{
    const int LeastStraightDirections = 3;

    /// <summary>
    /// Lays the words out at random on the level's board, or leaves the level as it is when no layout passes. The
    /// search is exhaustive and has no time limit, so it suits small boards only.
    /// </summary>
    public static LevelData GenerateLevelGridWords(LevelData levelData, List<string> words)
    {
        var gridWords = new List<GridWord>();
        if (TryFillLevelGridWords(words, new char[levelData.Width, levelData.Height], gridWords))
        {
            Log.Error("成了！");
            levelData.Words = gridWords;
        }
        else
            Log.Error("生成失败");
        return levelData;
    }

    /// <summary>Places the remaining words by backtracking. On success the list holds the layout.</summary>
    public static bool TryFillLevelGridWords(List<string> words, char[,] map, List<GridWord> gridWords)
    {
        if (words.Count == 0)
            return CountStraightDirections(gridWords) >= LeastStraightDirections && !HasLongGap(map);

        List<string> remaining = [.. words];
        var placements = GetAllResults(map, GetAndRemoveRandomItem(remaining));
        while (placements.Count > 0)
        {
            var placement = GetAndRemoveRandomItem(placements);
            var nextMap = (char[,])map.Clone();
            FillWord(nextMap, placement);
            gridWords.Add(placement);
            if (TryFillLevelGridWords(remaining, nextMap, gridWords))
                return true;
            gridWords.Remove(placement);
        }
        return false;
    }

    /// <summary>Does nothing: a place to print the working map from while debugging the search.</summary>
    public static void LogMap() { }

    static int CountStraightDirections(List<GridWord> gridWords) =>
        gridWords.Select(word => word.Direction).Distinct().Count(direction => direction.X == 0 || direction.Y == 0);
}
