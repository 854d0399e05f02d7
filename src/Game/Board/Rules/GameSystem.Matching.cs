using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Rules;

public sealed partial class GameSystem
{
    public const int CoinWordReward = 25;

    /// <summary>Finds the open target that a swipe spells in either direction, and gives its word; else null.</summary>
    public string? TryCompleteGridWord(string word)
    {
        if (FindTarget(word) is not { Completed: false } target)
            return null;
        if (this.GetSystem<GuideSystem>().DueSwipeWord() is { } taught && taught != target.Word)
            return null;

        Complete(target);
        Checkpoint.Request(SavedFile.Board);
        if (target.HasCoin)
            Player.Coin += CoinWordReward;
        return target.Word;
    }

    /// <summary>True when the text is a target in either direction. Completes it, paying no coins.</summary>
    public bool TryCompleteWord(string word)
    {
        var target = FindTarget(word);
        if (target is { Completed: false })
            Complete(target);
        return target != null;
    }

    /// <summary>True when every target is found. The first such call advances the player.</summary>
    public bool CheckGameWin()
    {
        if (Board.TargetWords.Exists(word => !word.Completed))
            return false;
        if (Board.IsGameWin)
            return true;

        Board.IsGameWin = true;
        if (Board.GameMode == EGameMode.Normal)
            Player.LevelId++;
        else if (Board.GameMode == EGameMode.Tour)
            this.GetSystem<IWorldTourSystem>().OnGameWin();
        Checkpoint.Request();
        return true;
    }

    GridWord? FindTarget(string swiped)
    {
        string letters = swiped.ToUpperInvariant();
        return Board.GetGridWord(letters) ?? Board.GetGridWord(string.Concat(letters.Reverse()));
    }

    void Complete(GridWord target)
    {
        target.Completed = true;
        foreach (var cell in Board.GridsOf(target))
            cell.IsCompleted = true;
    }
}
