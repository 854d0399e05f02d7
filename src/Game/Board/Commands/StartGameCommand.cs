/*
 * Turns a game mode into a running board. It saves a board already in play, then has the rules
 * continue the mode's unfinished board or set up its next level. Only after that does it call
 * GameController.StartGame, which is told the ad placement but no level. When there is nothing to
 * load, a toast appears and the controller is not called.
 */
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Commands;

/// <summary>The one way into a game: continues the mode's unfinished board, or starts its next level.</summary>
/// <param name="adPlacement">With one, an interstitial may come before the board.</param>
public sealed class StartGameCommand(EGameMode gameMode, string? adPlacement = null) : AbstractCommand
{
    const string TourOverText = "You have completed all levels of this event. Stay tuned to next event!";
    const string NoLevelText = "Reach max level, please wait for updates.";

    readonly EGameMode m_GameMode = gameMode;
    readonly string? _adPlacement = adPlacement;

    GameSystem Rules => this.GetSystem<GameSystem>();
    IUserDataModel Player => this.GetModel<IUserDataModel>();

    string GameType =>
        m_GameMode switch
        {
            EGameMode.Tour => "event",
            EGameMode.Challenge => "challenge",
            _ => "game",
        };

    /// <summary>Sends the command, and says whether a game is running now. If none is, a toast has said why.</summary>
    public static bool TrySend(EGameMode gameMode, string? adPlacement)
    {
        // The outcome is read from the controller straight after the send, so the command must
        // have run to its end by then.
        QuillonArchitecture.Interface.SendCommand(new StartGameCommand(gameMode, adPlacement));
        return GameController.Instance.IsInGame;
    }

    protected override void OnExecute()
    {
        // A pop-up over the board can start a game too, and the board under it must not lose its progress.
        if (GameController.Instance.IsInGame)
            Rules.Save();

        if (!TryLoadBoard())
        {
            Toast.Show(m_GameMode == EGameMode.Tour ? TourOverText : NoLevelText);
            return;
        }

        GameController.Instance.StartGame(_adPlacement);
        LogManager.LogEvent(
            EventConst.play_level,
            (EventParamConst.levelid, this.GetModel<GameModel>().LevelId),
            (EventParamConst.coins, Player.Coin),
            (EventParamConst.game_type, GameType)
        );
    }

    bool TryLoadBoard()
    {
        // An unfinished board comes first, and then neither a next level is looked up nor a
        // challenge marked as used.
        if (Rules.LoadHistoryLevelData(m_GameMode) is { } unfinished)
        {
            Rules.ContinueGame(m_GameMode, unfinished);
            return true;
        }
        if (NextLevel() is not { } level)
            return false;

        Rules.NewGame(m_GameMode, level);
        // A challenge counts as used once it starts, won or not. The check keeps a random repeat
        // from being listed twice.
        if (m_GameMode == EGameMode.Challenge && !Player.ChallengeLevelIds.Contains(level.LevelId))
            Player.ChallengeLevelIds.Add(level.LevelId);
        return true;
    }

    LevelData? NextLevel() =>
        m_GameMode switch
        {
            EGameMode.Normal => Load(Player.LevelId),
            EGameMode.Challenge => FirstUnusedChallenge() ?? Load(Rng.Between(1, UserDataConst.ChallengeMaxLevel)),
            EGameMode.Tour => NextTourLevel(),
            EGameMode.LevelEditor => this.GetUtility<IEditedLevel>()?.LevelData,
            _ => null,
        };

    /// <summary>
    /// Loads the lowest unused id: with 1 and 2 used, that is 3. Select is lazy, so no further
    /// level is loaded, even if this one comes back null. A null result, also given when all ids
    /// are used, makes NextLevel draw a random id.
    /// </summary>
    LevelData? FirstUnusedChallenge() =>
        Enumerable
            .Range(1, UserDataConst.ChallengeMaxLevel)
            .Except(Player.ChallengeLevelIds)
            .Select(Load)
            .FirstOrDefault();

    /// <summary>
    /// The tour's LevelId only tells whether the tour is over, which it is when no config exists
    /// for it. The level to play comes from RandomLevelConfigId.
    /// </summary>
    LevelData? NextTourLevel()
    {
        var tour = this.GetSystem<IWorldTourSystem>();
        var isOver = tour.GetConfig(this.GetModel<IWorldTourModel>().LevelId) is null;
        return isOver ? null : Load(tour.RandomLevelConfigId());
    }

    LevelData? Load(int levelId) => Rules.LoadLevelData(m_GameMode, levelId);
}
