using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour;

/// <summary>The rules of the weekend tour: its route, the progress along it, and the levels it is played on.</summary>
public interface IWorldTourSystem : ISystem
{
    /// <summary>The cities of the running tour, in the order of the route.</summary>
    List<DRWorldTour> Configs { get; }

    /// <summary>Starts this weekend's tour when one is due.</summary>
    void Refresh();

    /// <summary>The city that holds a tour level; null beyond the end of the route.</summary>
    DRWorldTour? GetConfig(int levelId);

    /// <summary>The last level of a city; 0 for a city that is not on the route.</summary>
    int GetCityLevelId(string cityName);

    /// <summary>Whether a level is the last one of this city.</summary>
    bool IsCity(int levelId, string cityName);

    void OnGameWin();

    /// <summary>Announces the running tour, and says whether it did: true once for each tour.</summary>
    bool CheckPopShow();

    /// <summary>Draws the level record for the next tour level, a new one for as long as its pool has any.</summary>
    int RandomLevelConfigId();

    /// <summary>The city that the latest win counted for; null when that board had outlived the route.</summary>
    DRWorldTour? LastWonCity { get; }
}
