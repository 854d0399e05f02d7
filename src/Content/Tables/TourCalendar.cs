/*
 * Produces the world tour's rows from three sources: a schedule, the cities of each country, and
 * routes that list countries. Rows first reads all three, so that bad input fails before any row
 * is made. ReadRoute joins each country's cities with the level counts for its place in the route,
 * and the final query repeats the finished routes over the weeks.
 */
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Tables;

namespace Quillon.Content.Tables;

/// <summary>Deals the routes of content/tour out to the weeks of its schedule, with a row for each city.</summary>
public static class TourCalendar
{
    public static IEnumerable<DRWorldTour> Rows(SourceFolder sources)
    {
        if (sources.Lines("tour/schedule.txt") is not [var period, _, ..] schedule)
            throw new ContentException("tour/schedule.txt: expected the dates, then the level counts");

        var weeks = period.Fields(2).Select(day => WorldTourSystem.WeekOf(period.Date(day))).ToList();
        // The list at index n holds the level counts for the country at place n of every route,
        // one count to a city.
        var legs = schedule.Skip(1).Select(line => line.Integers(line.Text)).ToList();
        var countries = ReadCountries(sources);
        var routes = sources.Lines("tour/routes.txt").Select(line => ReadRoute(line, countries, legs)).ToList();

        // Both end weeks count: 100 to 103 makes four. The route depends on the week number
        // itself, so with 3 routes week 100 takes index 1 wherever the schedule starts, but adding
        // a route deals the weeks anew.
        return from week in Enumerable.Range(weeks[0], weeks[1] - weeks[0] + 1)
            from stop in routes[week % routes.Count]
            select new DRWorldTour
            {
                // The cities of one week share this number, so it does not identify a single row.
                Id = week,
                City = stop.Place.City,
                Country = stop.Country,
                LevelCount = stop.LevelCount,
                Stamp = stop.Place.Stamp,
                Badge = stop.EndsCountry ? stop.Country : "",
            };
    }

    /// <summary>
    /// The plain letters of the names' accented ones. A stamp is kept in saves and names its sprite by the city's
    /// name in plain letters, as it was before the names were spelled out.
    /// </summary>
    static readonly Dictionary<char, char> s_PlainLetters = new()
    {
        ['á'] = 'a',
        ['ã'] = 'a',
        ['ạ'] = 'a',
        ['ç'] = 'c',
        ['Č'] = 'C',
        ['ế'] = 'e',
        ['í'] = 'i',
        ['ö'] = 'o',
        ['ø'] = 'o',
        ['ộ'] = 'o',
        ['ú'] = 'u',
        ['ý'] = 'y',
    };

    static Dictionary<string, Place[]> ReadCountries(SourceFolder sources)
    {
        var countries = new Dictionary<string, Place[]>();
        foreach (var line in sources.Lines("tour/countries.txt"))
        {
            var fields = line.Fields(2);
            var cities = fields[1].Split(',', StringSplitOptions.TrimEntries);
            if (!countries.TryAdd(fields[0], [.. cities.Select(name => new Place(name, PlainName(line, name)))]))
                throw line.Error($"{fields[0]} is listed twice");
        }
        return countries;
    }

    /// <summary>
    /// A letter that is neither ASCII nor in the table, such as 'é' or a separate combining accent,
    /// stops the build instead of slipping into a stamp.
    /// </summary>
    static string PlainName(SourceLine line, string name) =>
        string.Concat(
            name.Select(letter =>
                char.IsAscii(letter) ? letter
                : s_PlainLetters.TryGetValue(letter, out var plain) ? plain
                : throw line.Error($"{name}: the plain letter for '{letter}' is not known")
            )
        );

    static List<Stop> ReadRoute(SourceLine line, Dictionary<string, Place[]> countries, List<int[]> legs)
    {
        var stops = new List<Stop>();
        foreach (var (leg, country) in line.Text.Split(',', StringSplitOptions.TrimEntries).Index())
        {
            if (!countries.TryGetValue(country, out var cities))
                throw line.Error($"'{country}' is not in countries.txt");
            // Counts may be left over: of 3, 4 and 5, a country with two cities takes 3 and 4. Too
            // few must be refused here, because Zip would silently drop the remaining cities.
            if (leg >= legs.Count || legs[leg].Length < cities.Length)
                throw line.Error($"schedule.txt has too few level counts for {country}");

            // Records compare by value, so the last city alone ends its country only while no
            // earlier city there has the same name.
            stops.AddRange(
                cities.Zip(legs[leg], (city, levels) => new Stop(city, country, levels, city == cities[^1]))
            );
        }
        return stops;
    }

    sealed record Place(string City, string Stamp);

    sealed record Stop(Place Place, string Country, int LevelCount, bool EndsCountry);
}
