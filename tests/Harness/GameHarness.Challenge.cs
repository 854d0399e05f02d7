using Quillon.Game.Board.Rules;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Records the challenges of consecutive days as won, without showing their boards.</summary>
    public void SolveChallenges(DateTime first, int days = 1)
    {
        var rules = System<GameSystem>();
        var level = rules.LoadLevelData(EGameMode.Challenge, 1)!;
        for (var day = 0; day < days; day++)
        {
            rules.SetChallengeDateTime(first.Date.AddDays(day));
            rules.NewGame(EGameMode.Challenge, level);
            Model<GameModel>().TargetWords.ForEach(word => rules.TryCompleteWord(word.Word));
            rules.CheckGameWin();
            rules.Save();
        }
    }
}
