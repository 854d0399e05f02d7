using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Rating;

/// <summary>Asks for a rating after a good moment. The caller checks how many prompts today may have.</summary>
static class RatePrompt
{
    public static bool TryShow(IUserDataModel player) => TryShow<UIRateNew>(player);

    public static bool TryShow<TPrompt>(IUserDataModel player)
        where TPrompt : UIPop
    {
        if (!player.HasRate())
            return false;
        player.DailyRateCount++;
        player.LastRateTime = Clock.Now;
        Orvo.UI.OpenPanel<TPrompt>(UILayer.Popup);
        return true;
    }
}
