using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Game.Board.Commands;

/// <summary>Saves and closes the board, to make way for a daily challenge.</summary>
public sealed class GameToChallengeCommand : AbstractCommand
{
    protected override void OnExecute() => GameController.Instance.ExitGame();
}

/// <summary>Despite its name, leaves the board for home: the lobby, or the map of the tour being played.</summary>
public sealed class GameToSettingCommand : AbstractCommand
{
    protected override void OnExecute()
    {
        GameController.Instance.ExitGame();
        if (this.GetModel<GameModel>().GameMode == EGameMode.Tour)
            Orvo.UI.OpenPanel<UIWorldTour>(UILayer.Common);
        else
            Orvo.UI.OpenPanel<UILobby>(UILayer.Common, new UILobbyData { OutUIDailyBonusPanel = true });
    }
}
