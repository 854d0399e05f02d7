namespace Quillon.Game.Events.Weekly;

/// <summary>One line of an event's ranking.</summary>
public sealed record Standing(int Place, string Name, int ItemCount, bool IsPlayer)
{
    /// <summary>A place as it is shown: exact on the board, rough beyond it.</summary>
    public static string TextOf(int place) =>
        place switch
        {
            <= EventStandings.ShownPlaces => place.ToString(),
            <= EventStandings.MiddlePlace => $"{EventStandings.ShownPlaces}+",
            <= EventStandings.FarPlace => $"{EventStandings.MiddlePlace}+",
            _ => $"{EventStandings.FarPlace}+",
        };
}

/// <summary>The top places of a simulated board with the player ranked among them, and the player's own line.</summary>
public sealed record EventStandings(IReadOnlyList<Standing> Top, Standing Player)
{
    public const int ShownPlaces = 15;

    // Beyond the board, a place is only known to lie before or after these.
    internal const int MiddlePlace = 100;
    internal const int FarPlace = 500;

    /// <summary>Ranks the player, who wins every tie.</summary>
    public static EventStandings Of(IEnumerable<ISimulatedPlayer> board, string playerName, int playerCount)
    {
        var rivals = board.OrderByDescending(row => row.ItemCount).Take(ShownPlaces).ToList();
        var ahead = rivals.Count(row => row.ItemCount > playerCount);
        var place = ahead < ShownPlaces ? ahead + 1 : EstimatePlace(playerCount, rivals[^1].ItemCount);
        var player = new Standing(place, playerName, playerCount, IsPlayer: true);

        var top = rivals
            .Select(
                (row, index) =>
                    new Standing(index < ahead ? index + 1 : index + 2, row.Name, row.ItemCount, IsPlayer: false)
            )
            .ToList();
        top.Insert(ahead, player);
        return new([.. top.Take(ShownPlaces)], player);
    }

    static int EstimatePlace(int count, int lastShownCount) =>
        count > lastShownCount / 2 ? ShownPlaces + 1
        : count > lastShownCount / 4 ? MiddlePlace + 1
        : FarPlace + 1;
}
