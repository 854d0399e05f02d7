using Quillon.Game.Screens.Lobby;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Starts the game as a player who is past the privacy page, and waits for the lobby and the services.</summary>
    public GameHarness StartInLobby()
    {
        User.HasPrivacy = false;
        Start().WaitFor<UILobby>();
        Step(ServiceStartFrames);
        return this;
    }
}
