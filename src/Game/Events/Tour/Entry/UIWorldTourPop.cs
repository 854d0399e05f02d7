/*
 * Fills the announcement on each opening, with the end time from the tour model and the countries
 * from the system's route, and leads on to the map.
 */
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Events.Tour.Entry;

/// <summary><see cref="UIWorldTourPop"/> is opened without arguments.</summary>
public sealed class UIWorldTourPopData : UIPanelData;

/// <summary>Announces a weekend's tour, once, over the lobby.</summary>
public sealed partial class UIWorldTourPop : UIPop
{
    public void RefreshTimer() => TextTimer.Refresh();

    public override void OnEscape() => CloseSelf();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIWorldTourPopData>(uiData);
        TextTimer.EndTime = this.GetModel<IWorldTourModel>().EndTime;
        m_Route.DestroyChildren();
        // Cities in countries A, A and B give two stops, A and B.
        m_Route.Add(this.GetSystem<IWorldTourSystem>().Configs.Select(city => city.Country).Distinct().Select(Stop));
    }

    void ClickPlay()
    {
        LogManager.LogEvent(EventConst.event_playnow);
        CloseSelf();
        UIWorldTourButton.OpenMap();
    }
}
