/*
 * Lays the map's stops, roads, decorations and signposts from the cities of the route, and scrolls
 * to the player's level. OnOpen calls LayRoute before ShowLocation, which depends on the stop
 * count and content height set there. m_NodeList holds the stops in road order, so its count is
 * also the number of the last level laid.
 */
using Quillon.Game.Events.Tour.Album;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour.Map;

/// <summary><see cref="UIWorldTour"/> is opened without arguments.</summary>
public sealed class UIWorldTourData : UIPanelData;

/// <summary>The tour's map: a stop for every level on a road that winds upward through the weekend's countries.</summary>
public sealed partial class UIWorldTour : UIPanel
{
    const float RoomAboveLastStop = 300;
    const float RoomBelowCurrentStop = 100;

    readonly List<UIWorldTourNode> m_NodeList = [];

    public void RefreshTimer() => TextTimer.Refresh();

    public override void OnEscape() => ClickBack();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIWorldTourData>(uiData);
        var (tour, rules) = (this.GetModel<IWorldTourModel>(), this.GetSystem<IWorldTourSystem>());
        LayRoute(rules.Configs);
        ShowLocation(tour.LevelId);
        // GetConfig gives null beyond the end of the route, which is how the map knows that no
        // level is left to play.
        m_ButtonPlayText.Text = rules.GetConfig(tour.LevelId) is null ? TourScreens.FinishedText : "PLAY";
        TextTimer.EndTime = tour.EndTime;
    }

    void LayRoute(List<DRWorldTour> cities)
    {
        m_NodeList.Clear();
        foreach (var layer in new[] { m_Decorations, m_Roads, m_Stops })
            layer.DestroyChildren();

        var legs = new List<TourLeg>();
        var decorations = 0;
        foreach (var city in cities)
        {
            // A leg starts where the country differs from that of the city before, so a country
            // the route returns to gets a second leg. After 5 stops, the new leg's first level is
            // 6.
            if (legs.LastOrDefault()?.Country != city.Country)
            {
                legs.Add(new TourLeg(city.Country, FirstLevel: m_NodeList.Count + 1));
                decorations = 0;
            }
            for (var i = 0; i < city.LevelCount; i++)
            {
                var level = AddStop();
                // Even stops lie in a bend, which leaves the other side free for a picture.
                if (level % 2 == 0)
                    m_Decorations.Add(Decoration(level).SetWorldTourDeco(city.Country, decorations++));
            }
        }
        m_Stops.Add(legs.Select(Signpost));
        // With 10 stops the last lies at 100 + 210 * 9 = 1990, so the content is 2290 high.
        LevelNodeContent.Height = TourRoad.PlaceOf(m_NodeList.Count).Y + RoomAboveLastStop;
        m_Scenery.Lay(legs, LevelNodeContent.Height);
    }

    int AddStop()
    {
        var level = m_NodeList.Count + 1;
        var stop = Node.Create<UIWorldTourNode>().AtStop(level);
        m_Roads.Add(TourRoad.StretchTo(level));
        m_Stops.Add(stop);
        m_NodeList.Add(stop);
        stop.Init(level);
        return level;
    }

    /// <summary>After the last level, the marker stays on the last stop.</summary>
    void ShowLocation(int level)
    {
        // On a route of 10 levels, level 11 becomes 10. An empty route gives 0, which hides the
        // marker.
        level = Math.Min(level, m_NodeList.Count);
        LevelLocation.AtStop(level).Shown(level > 0);
        // Level 3 lies at 520, so the content moves to -420 and the stop appears 100 above the
        // view's lower edge.
        LevelNodeContent.AnchoredPosition = new Vector2(0, RoomBelowCurrentStop - TourRoad.PlaceOf(level).Y);
        // Near the ends of the road that position can fall outside the scroll range, so it is
        // brought back to the nearest end.
        m_View.Offset = Math.Clamp(m_View.Offset, 0, m_View.Range);
    }

    void ClickBack()
    {
        CloseSelf();
        Orvo.UI.OpenPanel<UILobby>(UILayer.Common, new UILobbyData { OutUIDailyBonusPanel = true });
    }

    void ClickPlay()
    {
        this.LeaveForTourLevel("play_tour_main");
        LogManager.LogEvent(EventConst.next_trip);
    }

    void ClickGallery()
    {
        CloseSelf();
        Orvo.UI.OpenPanel<UIWorldTourGallery>(UILayer.Common);
    }
}
