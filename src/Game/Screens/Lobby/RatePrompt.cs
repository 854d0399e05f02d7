using Quillon.Game.Screens.Rating;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Lobby;

/// <summary>Asks for a rating after a good moment. The caller checks how many prompts today may have.</summary>
static class RatePrompt
{
    public static bool TryShow(IUserDataModel player)
    {
        if (!player.HasRate())
            return false;
        player.DailyRateCount++;
        player.LastRateTime = Clock.Now;
        Orvo.UI.OpenPanel<UIRateNew>(UILayer.Popup);
        return true;
    }
}
