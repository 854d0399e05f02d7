/*
 * Checks the shipped tables against their sources and against the rules of the features that use
 * them. The first test rebuilds the tables into the app's data folder and compares the text; the
 * others read rows through each table's Instance while an app or game harness is alive. The score
 * road is weighed against points computed from the real levels, and the tour is replayed weekend
 * by weekend to see how the stamp album fills.
 */
using Quillon.Content;
using Quillon.Content.Tables;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Content;

public sealed class TableContentTests
{
    /// <summary>
    /// ScoreAfter loads every level up to this number and fails on one that does not load, so this
    /// must not exceed the levels that exist.
    /// </summary>
    const int NormalLevels = 2000;

    [Fact]
    public void TheShippedTablesAreWhatTheirSourcesBuild()
    {
        using var app = new HeadlessApp();
        var repository = Repository.Find();

        // The block publishes and then closes the writer before any rebuilt file is read back.
        using (var assets = new AssetWriter(app.DataFolder))
        {
            TableBuilder.Build(new SourceFolder(repository.Content), assets);
            assets.Publish();
        }

        Assert.All(
            Directory.GetFiles(Path.Combine(app.DataFolder, "Table")).Select(Path.GetFileName),
            name =>
                Assert.Equal(
                    File.ReadAllText(Path.Combine(app.DataFolder, "Table", name!)),
                    File.ReadAllText(Path.Combine(repository.Assets, "Table", name!))
                )
        );
    }

    [Fact]
    public void TheScoreRoadPaysWithinTwoLevelsAndEndsNearTheLast()
    {
        using var app = new GameHarness();
        var rows = TableScoreSystemLevels.Instance.ToList();
        var badges = Resources.Current.Require<SpriteAtlas>("ScoreBadgeAtlas/ScoreBadge");

        Assert.Equal(Enumerable.Range(1, 30), rows.Select(row => row.ID));
        Assert.Distinct(rows.Select(row => row.Name));
        Assert.Contains(rows, row => row.Name == "Advanced Skilled");
        Assert.All(rows, row => Assert.True(badges.GetSprite(row.Name) != null, $"{row.Name} has no picture."));
        Assert.All(rows, row => Assert.True(row is { Score: > 0, Level: > 0, AwardID: >= 1 and <= 4 }, row.Name));
        // ScoreAfter relies on whole-number division: a level of 7 words gives 7 + (7 - 1) / 3 * 3
        // = 13 points.
        Assert.InRange(rows[0].Score, 1, ScoreAfter(2));
        // A row asks for Score points Level times over, so the products add up to the whole road,
        // which has to end between levels 1800 and 2000.
        Assert.InRange(
            rows.Sum(row => row.Score * row.Level),
            ScoreAfter(NormalLevels - 200),
            ScoreAfter(NormalLevels)
        );
    }

    [Fact]
    public void EveryThemeDayCanBeCollectedAndHasANamePlate()
    {
        using var app = new HeadlessApp();
        var rows = TableActivityThemeDay.Instance.ToList();

        Assert.Equal(Enumerable.Range(1, 31), rows.Select(row => row.Id));
        Assert.Equal(
            ["Balloon Day", "Flower Day", "Fruit Day", "Gem Day"],
            rows.Select(row => row.Name).Distinct().Order()
        );
        Assert.Distinct(rows.Select(row => row.Icon));
        Assert.All(
            rows,
            row => Assert.True(GameConst.LineColors.Contains(row.Color.HtmlStringToColor()), $"No line is {row.Color}.")
        );
    }

    [Fact]
    public void EveryWeekendUntilTheEndOf2036HasARouteOfWholeCountries()
    {
        using var app = new HeadlessApp();
        // The first date is a Saturday and steps of seven days keep it so, up to the last Saturday
        // of 2036.
        for (var saturday = new DateTime(2026, 12, 5); saturday.Year <= 2036; saturday = saturday.AddDays(7))
        {
            var route = TableWorldTour.Instance.Get(WorldTourSystem.WeekOf(saturday));
            var countries = route.GroupBy(city => city.Country).ToList();

            Assert.True(countries.Count is 2 or 3, $"The route of {saturday:d} has {countries.Count} countries.");
            // Grouping gathers a country's cities at its first appearance, so the flattened groups
            // equal the route only if no country is left and entered again: A, A, B passes, but A,
            // B, A turns into A, A, B and fails.
            Assert.Equal(countries.SelectMany(cities => cities), route);
            Assert.Distinct(route.Select(city => city.City));
            Assert.All(route, city => Assert.True(city is { LevelCount: > 0, Stamp: not "" }, city.City));
            // Single throws unless exactly one city of the country has a badge, and that city must
            // be its last.
            Assert.All(countries, cities => Assert.Same(cities.Last(), cities.Single(city => city.Badge != "")));
        }
    }

    [Fact]
    public void EveryStampBelongsToOneCityAndCanBeWonOnAFirstLeg()
    {
        using var app = new HeadlessApp();
        var rows = TableWorldTour.Instance.ToList();
        // A city can return in other weeks, so repeats are dropped before stamps are compared;
        // otherwise a second visit would look like a shared stamp.
        var cities = rows.DistinctBy(row => (row.Country, row.City)).ToList();
        var countries = cities.Select(city => city.Country).ToHashSet();

        Assert.InRange(countries.Count, 36, int.MaxValue);
        Assert.InRange(cities.Count, 144, int.MaxValue);
        Assert.Distinct(cities.Select(city => city.Stamp));
        Assert.Equal(countries, rows.DistinctBy(row => row.Id).Select(row => row.Country).ToHashSet());
    }

    [Fact]
    public void FromAnyWeekendTheAlbumTakesHalfAYearToFill()
    {
        const int NewEveryWeekend = 26;
        using var app = new HeadlessApp();
        var routes = TableWorldTour.Instance.GroupBy(city => city.Id).OrderBy(route => route.Key).ToList();
        var album = routes.SelectMany(route => route).Select(city => city.Stamp).ToHashSet();
        // Counts the different opening countries, which sets how many weekends each window below
        // spans.
        var cycle = routes.Select(route => route.First().Country).Distinct().Count();

        // Tries each start that leaves room for a full window: 100 routes with a cycle of 36 would
        // give starts 0 to 64.
        for (var start = 0; start + cycle <= routes.Count; start++)
        {
            var everyLevel = new HashSet<string>();
            var firstLegs = new HashSet<string>();
            foreach (var (weekend, route) in routes.Skip(start).Take(cycle).Index())
            {
                var firstLeg = route.TakeWhile(city => city.Country == route.First().Country);
                firstLegs.UnionWith(firstLeg.Select(city => city.Stamp));
                // Count has to visit every city, because Add also fills the set. Any would stop at
                // the first new stamp and lose the rest.
                var added = route.Count(city => everyLevel.Add(city.Stamp));
                if (weekend < NewEveryWeekend)
                    Assert.True(
                        added > 0,
                        $"Weekend {weekend + 1} from week {route.Key - weekend} brings nothing new."
                    );
                // Index 25 is the 26th weekend, when the album must be complete. After that
                // nothing new can come, which is why the check above stops there.
                if (weekend == NewEveryWeekend - 1)
                    Assert.Equal(album, everyLevel);
            }
            // Cities after the first border are left out of this set, so a player who finishes
            // only first legs still fills the album within one cycle.
            Assert.Equal(album, firstLegs);
        }
    }

    [Fact]
    public void TheRemainingTablesLoad()
    {
        using var app = new HeadlessApp();

        Assert.All(TableActivity.Instance, row => Assert.True(row.StartTime < row.EndTime));
        Assert.NotEmpty(TableActivityTuesday.Instance);
        Assert.NotEmpty(TableActivityTwoDays.Instance);
        Assert.NotEmpty(TableActivityWeekend.Instance);
        Assert.NotEmpty(TableColorBg.Instance);
    }

    /// <summary>A point for each word, and three more for every third find but the winning one.</summary>
    static int ScoreAfter(int levels) =>
        Enumerable
            .Range(1, levels)
            .Select(id => GameUtility.LoadLevelData(LevelResources.FolderOf(EGameMode.Normal), id)!.Words.Count)
            .Sum(words => words + (words - 1) / 3 * 3);
}
