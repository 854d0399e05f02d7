using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Themes;

/// <summary>What happens when the player picks a theme, on whichever screen.</summary>
static class ThemeChoice
{
    /// <summary>Selects a theme, buying it if it is not owned. A player who cannot pay is offered coins instead.</summary>
    public static bool TryChooseTheme(this IController screen, int themeId)
    {
        var player = screen.GetModel<IUserDataModel>();
        if (!player.GetAllThrmeTrue(themeId))
        {
            if (player.Coin < ThemeCatalog.Price)
            {
                Orvo.UI.OpenPanel<UICoinsFree>(UILayer.Popup);
                return false;
            }

            screen.SendCommand(new AddCoinCommand(-ThemeCatalog.Price));
            player.AddAllThrmeTrue(themeId);
        }

        player.ThemeID = themeId;
        screen.SendCommand<ChangeThemeCommand>();
        LogManager.LogEvent(EventConst.change_theme, (EventParamConst.themeID, themeId));
        Checkpoint.Request();
        return true;
    }
}
