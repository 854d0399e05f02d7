using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Daily.Challenge;

/// <summary>The way into the daily challenge, for the buttons outside the calendar.</summary>
public static class TodaysChallenge
{
    public const int UnlockLevel = 15;

    public static bool IsLocked => Game.GetModel<IUserDataModel>().LevelId < UnlockLevel;

    public static bool IsDone => Game.GetSystem<GameSystem>().IsChallengeCompleted(Clock.Today);

    static IArchitecture Game => QuillonArchitecture.Interface;

    public static void ExplainLock() => Toast.Show($"Unlocked at level {UnlockLevel}.");

    /// <summary>Starts today's board or, once that is won, opens the calendar. False when the board could not start.</summary>
    public static bool TryEnter(string adPlacement)
    {
        if (IsDone)
        {
            Orvo.UI.OpenPanel<UIDailyChallenge>(UILayer.Common);
            return true;
        }
        Game.GetSystem<GameSystem>().SetChallengeDateTime(Clock.Today);
        return StartGameCommand.TrySend(EGameMode.Challenge, adPlacement);
    }
}
