using Quillon.Framework.Modules;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Starts the game as a player who is past the privacy page, and waits for the lobby and the services.</summary>
    public GameHarness StartInLobby()
    {
        User.HasPrivacy = false;
        // Levels won without a day on which the game was ever started would count as a long absence.
        if (User.LevelId > 1 && User.LastLoginDate < User.FirstOpenTime.Date)
            User.LastLoginDate = Now.Date;
        Start().WaitFor<UILobby>();
        Step(ServiceStartFrames);
        return this;
    }

    /// <summary>Escapes from whatever lies over a screen or stands in its place, such as a new day's greetings.</summary>
    public void EscapeTo<T>()
        where T : UIPanelBase
    {
        for (var tries = 0; Top is not T; tries++)
        {
            if (tries == MostEscapes)
                throw Failure($"{Top?.PanelName} does not make way for {typeof(T).Name}.");
            Escape();
            Run(0.5f);
        }
    }
}
