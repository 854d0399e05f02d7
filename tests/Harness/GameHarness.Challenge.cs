/*
 * Wins daily challenges through the rules alone, setting each date before its new game and saving
 * after its win check.
 */
using Quillon.Game.Board.Rules;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Records the challenges of consecutive days as won, without showing their boards.</summary>
    public void SolveChallenges(DateTime first, int days = 1)
    {
        var level = Rules.LoadLevelData(EGameMode.Challenge, 1)!;
        for (var day = 0; day < days; day++)
        {
            Rules.SetChallengeDateTime(first.Date.AddDays(day));
            Rules.NewGame(EGameMode.Challenge, level);
            // The words go in before the win check, which would otherwise meet an unfinished
            // board.
            Board.TargetWords.ForEach(word => Rules.TryCompleteWord(word.Word));
            Rules.CheckGameWin();
            Rules.Save();
        }
    }
}
