/*
 * Takes a won board from its credit to the result screen. OnGameWin sends the credit at once, then
 * starts a sequence on the panel's stage that plays the win, waits until nothing covers the board,
 * and runs OpenResult and ExitGame. OpenResult chooses the screen by game mode and, for a daily
 * challenge, logs the round first.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Play;

public sealed partial class GameController
{
    const float WinPlayDelay = 0.5f;

    /// <summary>Credits the win, plays it, and goes on to the mode's result screen.</summary>
    public void OnGameWin()
    {
        // Sent ahead of the sequence, so the credit does not depend on the animation reaching its
        // end. Each call credits again, so call this once per win.
        this.SendCommand(new ChangeCurrentBoxLevel(1, false));
        if (Board.GameMode != EGameMode.Challenge)
            this.SendCommand(new AddScoreCommand(Board.RoundScore));
        // Reports the running total that VerifyWord raises for each new extra word, not the count
        // for this board.
        LeaderboardManager.Instance.ReportScore(
            this.GetModel<IScoreUserDataModel>().extraWordGetNumber,
            LeaderboardConst.ExtraLeaderboardID
        );

        ActionKit
            .Sequence()
            .Delay(WinPlayDelay)
            .Append(Panel.PlayGameWin(m_Lines))
            // A pop-up that was opened over the board acts on the board, so the result must not slip under it.
            .Condition(() => !IsBoardCovered)
            .Callback(OpenResult)
            .Callback(ExitGame)
            .Start(Panel.Stage);
    }

    void OpenResult()
    {
        switch (Board.GameMode)
        {
            case EGameMode.Challenge:
                ReportChallenge();
                Orvo.UI.OpenPanel<UIDailyChallenge>(UILayer.Common, new UIDailyChallengeData { OutTrue = true });
                break;
            case EGameMode.Tour:
                Orvo.UI.OpenPanel<UIWorldTourWin>(UILayer.Common);
                break;
            // Takes Normal along with any mode that has no case of its own.
            default:
                Orvo.UI.OpenPanel<UINextPanel>(UILayer.Common);
                break;
        }
    }

    /// <summary>
    /// The booster, extra word and time counters are logged before they go back to zero, so the
    /// next event starts from nothing. Coins are a balance and are left alone.
    /// </summary>
    void ReportChallenge()
    {
        LogManager.LogEvent(
            EventConst.complete_daily,
            (EventParamConst.booster, Player.Numberbooster),
            (EventParamConst.extraword, Player.Extraword),
            (EventParamConst.costTime, Player.PlayTime),
            (EventParamConst.coins, Player.Coin)
        );
        (Player.Numberbooster, Player.Extraword, Player.PlayTime) = (0, 0, 0);
    }
}
