using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>One score level: its number from 1, its row, its place in that row from 0, and the total that reaches it.</summary>
public sealed record ScoreStep(int Number, DRScoreSystemLevels Row, int PlaceInRow, int Total);

/// <summary>The table "ScoreSystemLevels" unrolled: each row stands for <c>Level</c> steps of <c>Score</c> points.</summary>
public static class ScoreSteps
{
    public static IEnumerable<ScoreStep> All()
    {
        var (number, total) = (0, 0);
        foreach (var row in TableScoreSystemLevels.Instance)
        {
            for (var place = 0; place < row.Level; place++)
                yield return new ScoreStep(++number, row, place, total += row.Score);
        }
    }

    public static ScoreStanding StandingAt(int score)
    {
        var reached = 0;
        foreach (var step in All())
        {
            if (score < step.Total)
                return new ScoreStanding(score, reached, step);
            reached = step.Number;
        }
        return new ScoreStanding(score, reached, Next: null);
    }
}
