using Quillon.Game.Board.Grid;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Rules;

// With useBool false, a booster only says what it would choose, which tells its button whether to turn gray.
public sealed partial class GameSystem
{
    const int LeastWandLetters = 4;
    const int MostWandLetters = 6;
    const int RocketWords = 3;

    /// <summary>The magic wand: the filler letters that it removes.</summary>
    public List<GridCoord> GameBomb(bool useBool)
    {
        var fillers = Board.Grids.Cast<GridData>().Where(cell => !cell.IsTarget && !cell.IsDeleted);
        var chosen = TakeRandom(fillers, Rng.Between(LeastWandLetters, MostWandLetters));
        if (useBool)
        {
            chosen.ForEach(cell => cell.IsDeleted = true);
            Checkpoint.Request();
        }
        return chosen.ConvertAll(cell => new GridCoord(cell.X, cell.Y));
    }

    /// <summary>The word whose first letter a hint marks, or null when every word is found or marked.</summary>
    public GridWord? GameHint(bool useBool) => HintWords(1, useBool).FirstOrDefault();

    /// <summary>The words whose first letters a rocket marks.</summary>
    public List<GridWord> GameRocket(bool useBool) => HintWords(RocketWords, useBool);

    /// <summary>The shuffle: turns the board upside down, or back.</summary>
    public void GameRefresh()
    {
        Board.IsRotated = !Board.IsRotated;
        Checkpoint.Request();
    }

    List<GridWord> HintWords(int count, bool use)
    {
        var chosen = TakeRandom(Board.TargetWords.Where(word => !word.Completed && !word.IsHinted), count);
        if (use)
        {
            chosen.ForEach(word => word.IsHinted = true);
            Checkpoint.Request();
        }
        return chosen;
    }
}
