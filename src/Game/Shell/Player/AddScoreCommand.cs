using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Game.Shell.Player;

/// <summary>Adds a round's score to the total, doubled when the player has earned that, and reports the total.</summary>
public sealed class AddScoreCommand(int score) : AbstractCommand
{
    readonly int m_Score = score;

    protected override void OnExecute()
    {
        var player = this.GetModel<IUserDataModel>();
        var earned = m_Score;
        if (player.DoubleToLevel)
        {
            player.DoubleToLevel = false;
            earned *= 2;
            this.GetModel<GameModel>().RoundScore = earned;
        }

        player.Score += earned;
        this.GetModel<IScoreUserDataModel>().Score = player.Score;
        LeaderboardManager.Instance.ReportScore(player.Score, LeaderboardConst.ScoreLeaderboardID);
    }
}
