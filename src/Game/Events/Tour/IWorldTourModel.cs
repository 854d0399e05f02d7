namespace Quillon.Game.Events.Tour;

/// <summary>The current or last weekend tour, and what the player has collected over all tours.</summary>
public interface IWorldTourModel : IModel
{
    /// <summary>The tour's week: the id of its rows in the table "WorldTour".</summary>
    int Id { get; set; }

    /// <summary>The tour level to play next, counted from 1 along the route.</summary>
    int LevelId { get; set; }

    /// <summary>The start of the tour's window.</summary>
    DateTime StarTime { get; set; }
    DateTime EndTime { get; set; }
    List<string> Badges { get; }
    List<string> Stamps { get; }

    /// <summary>This tour has been announced.</summary>
    bool PopShowed { get; set; }

    /// <summary>The level records drawn so far.</summary>
    List<int> LevelIds { get; set; }

    /// <summary>The level record of the tour level last won, by which a board that a crash left open is known.</summary>
    int WonLevelId { get; set; }

    bool IsInActivity();

    void Save();
}
