/*
 * Checks that the names on the world tour can be drawn in full and survive old saves. The first
 * test puts the cities of the shipped table into a single weekend, then opens the map, the
 * gallery, the win card and the pop-up, looking for labels whose font lacks a letter. The second
 * loads a save with unaccented names and expects the gallery to show the proper spelling. Labels
 * feeds both Texts and Unshowable, and takes in hidden labels too, so places scrolled out of view
 * are checked as well.
 */
using Newtonsoft.Json;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Tour.Album;
using Quillon.Game.Events.Tour.Entry;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Game.Events;

public class TourNameTests
{
    /// <summary>Every label under the item, in view or not.</summary>
    static IEnumerable<Label> Labels(ISceneItem under) =>
        under.Node.GetComponentsInChildren<Label>(includeInactive: true);

    static HashSet<string> Texts(ISceneItem under) => [.. Labels(under).Select(label => label.PlainText)];

    /// <summary>The texts of the labels whose typeface lacks one of their letters.</summary>
    static List<string> Unshowable(ISceneItem under) =>
        [
            .. Labels(under)
                .Where(label => !Resources.Current.Require<Font>(label.Style.Font).CanShow(label.PlainText))
                .Select(label => $"{label.PlainText} in {label.Style.Font}"),
        ];

    [Fact]
    public void EveryPlaceOnTheRoutesIsDrawnInATypefaceThatHasAllItsLetters()
    {
        using var game = new GameHarness(GameHarness.TourSaturday);
        var shipped = JsonConvert
            .DeserializeObject<List<DRWorldTour>>(Resources.Current.Require<TextAsset>("Table/WorldTour").Text)!
            .DistinctBy(row => row.City)
            .ToList();
        var week = WorldTourSystem.WeekOf(GameHarness.TourSaturday);
        // One weekend through every city, each a single level: every stop ends a city and carries its name.
        game.ReplaceResource("Table/WorldTour", shipped.Select(city => Copy(city, week)));
        game.JoinTour(levelsWon: 1);
        // The level won by JoinTour has already earned the first stamp, so the rest are added from
        // the second on.
        game.Tour.Stamps.AddRange(shipped.Select(city => city.Stamp).Where(stamp => stamp != "").Skip(1));
        // Cities of one country can share a badge, hence the Distinct.
        game.Tour.Badges.AddRange(shipped.Select(city => city.Badge).Where(badge => badge != "").Distinct());
        var cities = shipped.Select(city => city.City).ToList();
        // Guards the test itself: without accented names in the table the font checks would prove
        // little.
        Assert.Contains("Český Krumlov", cities);

        var map = game.Open<UIWorldTour>();
        Assert.Equal([], Unshowable(map));
        // The first argument is the subset: each city must be there, and other texts may be too.
        Assert.Superset(cities.ToHashSet(), Texts(map));

        var gallery = game.Open<UIWorldTourGallery>();
        Assert.Equal([], Unshowable(gallery));
        Assert.Superset(cities.ToHashSet(), Texts(gallery));

        var card = game.Open<UIWorldTourWin>().Node.GetComponentInChildren<UIWorldTourGetStamp>(includeInactive: true)!;
        foreach (var city in shipped)
        {
            card.Show(city.Stamp, isStamp: true);
            Assert.Equal([], Unshowable(card));
            Assert.Contains(city.City, game.Texts(card));
            if (city.Badge == "")
                continue;
            // A stamp is captioned with its city, a badge with its country.
            card.Show(city.Badge, isStamp: false);
            Assert.Equal([], Unshowable(card));
            Assert.Contains(city.Country, game.Texts(card));
        }
        Assert.Equal([], Unshowable(game.Open<UIWorldTourPop>(UILayer.Popup)));
    }

    [Fact]
    public void StampsSavedUnderTheirPlainNamesAreShownAsTheCitiesAreSpelled()
    {
        using var game = new GameHarness(GameHarness.TourSaturday);
        game.WriteSave(
            "world_tour",
            "{ Stamps: ['Sao Paulo', 'Cesky Krumlov', 'Hue', 'Tromso'], Badges: ['Vietnam'] }"
        );
        game.JoinTour();

        var gallery = game.Open<UIWorldTourGallery>();
        var items = gallery.Node.GetComponentsInChildren<ItemShowStemp>(includeInactive: true).ToList();

        // Ordinal order does not depend on the machine's culture, and puts Č after the plain
        // letters.
        Assert.Equal(
            ["Brazil", "Czechia", "Huế", "Norway", "São Paulo", "Tromsø", "Vietnam", "Český Krumlov"],
            game.Texts(gallery.Node.GetComponentInChildren<ScrollView>()).Order(StringComparer.Ordinal)
        );
        // Four stamps and one badge. Each needs its picture as well, which has to be found from
        // the unaccented name.
        Assert.Equal(5, items.Count);
        Assert.All(items, item => Assert.NotNull(item.Node.GetComponentInChildren<Image>()!.Sprite));
    }

    static DRWorldTour Copy(DRWorldTour city, int week) =>
        new()
        {
            Id = week,
            City = city.City,
            Country = city.Country,
            LevelCount = 1,
            Stamp = city.Stamp,
            Badge = city.Badge,
        };
}
