using Newtonsoft.Json;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour.Entry;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour;

/// <summary>Runs a tour on every weekend that has a route in the table "WorldTour".</summary>
public sealed class WorldTourSystem : AbstractSystem, IWorldTourSystem
{
    /// <summary>What the chest of a finished city holds.</summary>
    public const int CityCoins = 20;

    public const int UnlockLevel = 10;
    const string PoolsResource = "LevelsTour/LevelsConfig";

    /// <summary>The Saturday of tour week 1.</summary>
    static readonly DateTime m_FirstDate = new(2023, 11, 18);

    /// <summary>
    /// The pools of level records, by the tour levels that draw from them: the boards grow along the route. A pool is
    /// known by the rows of its boards.
    /// </summary>
    public static readonly IReadOnlyList<(int UpToLevel, int Rows)> Pools = [(100, 8), (150, 9), (int.MaxValue, 10)];

    readonly Dictionary<string, int> m_CityLevelDict = [];
    List<DRWorldTour> m_Configs = [];
    Dictionary<int, List<int>>? m_Row2LevelIdDict;

    public List<DRWorldTour> Configs => m_Configs;

    public DRWorldTour? LastWonCity { get; private set; }

    IWorldTourModel Tour => this.GetModel<IWorldTourModel>();

    /// <summary>The number of the tour week that holds a day. A tour week begins on Saturday.</summary>
    public static int WeekOf(DateTime day) => (day - m_FirstDate).Days / 7 + 1;

    public void Refresh()
    {
        // A clock that is set back can reopen a window that was closed at the start.
        ResumeOpenTour();

        var now = Clock.Now;
        var isWeekend = now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        if (
            this.GetModel<IUserDataModel>().LevelId < UnlockLevel
            || Tour.IsInActivity()
            || !isWeekend
            || now < m_FirstDate
        )
            return;

        var week = WeekOf(now);
        if (!TryLoadRoute(week))
            return;

        var tour = Tour;
        tour.Id = week;
        tour.LevelId = 1;
        tour.StarTime = m_FirstDate.AddDays(7 * (week - 1));
        tour.EndTime = tour.StarTime + WorldTourData.Duration;
        tour.PopShowed = false;
        this.GetSystem<GameSystem>().ClearTourHistoryLevel();
    }

    public DRWorldTour? GetConfig(int levelId)
    {
        var lastLevel = 0;
        foreach (var city in m_Configs)
        {
            lastLevel += city.LevelCount;
            if (lastLevel >= levelId)
                return city;
        }
        return null;
    }

    public int GetCityLevelId(string cityName) => m_CityLevelDict.GetValueOrDefault(cityName);

    public bool IsCity(int levelId, string cityName) =>
        m_CityLevelDict.TryGetValue(cityName, out var lastLevel) && lastLevel == levelId;

    public void OnGameWin()
    {
        var tour = Tour;
        LastWonCity = GetConfig(tour.LevelId);
        if (LastWonCity is not { } city)
            return;

        if (IsCity(tour.LevelId, city.City))
        {
            Collect(tour.Badges, city.Badge, EventConst.collect_badge);
            Collect(tour.Stamps, city.Stamp, EventConst.collect_stamp);
            // Paid with the win, and unannounced: the chest that shows it opens seconds later, if the player stays.
            this.GetModel<IUserDataModel>().Coin += CityCoins;
        }
        LogManager.LogEvent(
            EventConst.complete_trip,
            (EventParamConst.country_name, city.Country),
            (EventParamConst.levelid, tour.LevelId)
        );

        tour.LevelId++;
        tour.WonLevelId = this.GetModel<GameModel>().LevelId;
        if (GetConfig(tour.LevelId)?.Country != city.Country)
            LogManager.LogEvent(EventConst.trip_country, (EventParamConst.country_name, city.Country));
        Checkpoint.Request();
    }

    public bool CheckPopShow()
    {
        if (!Tour.IsInActivity() || Tour.PopShowed)
            return false;
        Orvo.UI.OpenPanel<UIWorldTourPop>(UILayer.Popup);
        Tour.PopShowed = true;
        Checkpoint.Request();
        return true;
    }

    public int RandomLevelConfigId()
    {
        m_Row2LevelIdDict ??= JsonConvert.DeserializeObject<Dictionary<int, List<int>>>(
            Resources.Current.Load<TextAsset>(PoolsResource)?.Text ?? "{}"
        );
        var pool = Pools.First(pool => Tour.LevelId <= pool.UpToLevel).Rows;
        return FreshDraw.Next(m_Row2LevelIdDict?.GetValueOrDefault(pool) ?? [], Tour.LevelIds);
    }

    protected override void OnInit() => ResumeOpenTour();

    /// <summary>Loads the route of a tour whose window is open. A tour without a route is closed.</summary>
    void ResumeOpenTour()
    {
        if (Tour.IsInActivity() && m_Configs.Count == 0 && !TryLoadRoute(Tour.Id))
            Tour.StarTime = Tour.EndTime = default;
    }

    bool TryLoadRoute(int weekId)
    {
        var cities = TableWorldTour.Instance.Get(weekId);
        if (cities.Count == 0)
            return false;

        m_Configs = cities;
        m_CityLevelDict.Clear();
        var lastLevel = 0;
        foreach (var city in cities)
            m_CityLevelDict[city.City] = lastLevel += city.LevelCount;
        return true;
    }

    static void Collect(List<string> collection, string name, string report)
    {
        if (string.IsNullOrEmpty(name) || collection.Contains(name))
            return;
        collection.Add(name);
        LogManager.LogEvent(report, (EventParamConst.name, name));
    }
}
