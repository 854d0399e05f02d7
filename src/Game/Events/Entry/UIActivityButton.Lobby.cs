/*
 * Draws the button as a lobby tile. Refresh comes here through LobbyActivityButton, which shows
 * the running event's icon and name, or else leaves the icon to UpDateNoAct.
 */
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Entry;

public sealed partial class UIActivityButton
{
    void LobbyActivityButton()
    {
        // Stored even when no event runs, because OnClick hands it to EventPopUps.Open.
        m_ActivityType = Model.CurrentActivityType;
        var isLocked = Player.LevelId < ActivitySystem.UnlockLevel;
        m_EventNoLevel.SetActive(isLocked);
        m_Unlocked.SetActive(!isLocked);

        var look = IsEventRunning ? EventLook.Of(m_ActivityType, Model) : null;
        m_ComingSoon.SetActive(look is null);
        m_NameItem.Shown(look is not null);
        if (look is null)
        {
            UpDateNoAct();
            return;
        }
        look.SetIcon(m_LobbyActivityIcon).Shown(true);
        ShowName(look);
    }

    /// <summary>On the eve of an all-day event, its icon is a preview of it.</summary>
    void UpDateNoAct()
    {
        var tomorrow = Clock.Now.Date.AddDays(1);
        // On a Monday tomorrow is Tuesday, so the star event is previewed; on a Wednesday the date
        // itself decides which event it is.
        var next = tomorrow.DayOfWeek switch
        {
            DayOfWeek.Tuesday => EActivityType.Star,
            DayOfWeek.Thursday => ActivitySystem.ThursdayEventOn(tomorrow),
            _ => EActivityType.None,
        };
        var preview = EventLook.Of(next, Model)?.SetIcon(m_LobbyActivityIcon);
        m_LobbyActivityIcon.Shown(preview is not null);
        m_NoPreview.SetActive(preview is null);
    }
}
