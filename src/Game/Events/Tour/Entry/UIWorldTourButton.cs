/*
 * Builds the lobby's tour button and takes its visibility and countdown from the tour model.
 * Create returns it hidden, Refresh reads the model, and RefreshTimer works with the end time that
 * Refresh last set.
 */
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Game.Events.Tour.Entry;

/// <summary>The lobby's way to the tour's map, with the time that is left.</summary>
public sealed class UIWorldTourButton : ViewControllerBase
{
    Countdown m_TextTimer = null!;

    /// <summary>It is hidden until <see cref="Refresh"/> finds a tour running.</summary>
    public static UIWorldTourButton Create()
    {
        var tone = TourScreens.Tone;
        var timer = TourScreens.Timer();
        var face = Surface(tone.Button)
            .Sized(540, 190)
            .With(
                Picture("WorldTour/Album", 180).At(Anchor.Left, 104, 8).Wiggling(3),
                Buttons.Caption(TourScreens.Title, tone).At(88, 46),
                timer.At(88, -30)
            );
        var button = Buttons.Of(OpenMap, face).Named("WorldTour").Hidden();
        // The component sits on the button's own node, so the Node that Refresh switches on or off
        // is the whole button.
        return button.Node.AddComponent(new UIWorldTourButton { m_TextTimer = timer });
    }

    public void Refresh()
    {
        var tour = this.GetModel<IWorldTourModel>();
        Node.SetActive(tour.IsInActivity());
        m_TextTimer.EndTime = tour.EndTime;
    }

    public void RefreshTimer() => m_TextTimer.Refresh();

    /// <summary>
    /// Shared with the tour's announcement, whose play button also leads from the lobby to the map.
    /// </summary>
    internal static void OpenMap()
    {
        Orvo.UI.ClosePanel<UILobby>();
        Orvo.UI.OpenPanel<UIWorldTour>(UILayer.Common);
    }
}
