/*
 * Draws the World Tour pictures of the cities in TableWorldTour inside a running game and checks
 * that they exist, are not blank and, where it matters, differ. The tests collect names from the
 * table, and Pixels turns each sprite into text that can be compared, failing with the picture's
 * name on the way.
 */
using Quillon.Game.Events;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Content;

public class TourArtTests
{
    const int MostDecorations = 12;

    [Fact]
    public void EveryCityHasAStampOfItsOwn()
    {
        using var game = new GameHarness();
        var stamps = TableWorldTour.Instance.Select(city => city.Stamp).Distinct();

        Assert.Distinct(stamps.Select(stamp => Pixels(new Image().SetStamp(stamp).Sprite, stamp)).ToList());
    }

    [Fact]
    public void EveryCountryHasAFlagABadgeItsLandAndDecorations()
    {
        using var game = new GameHarness();
        var countries = TableWorldTour.Instance.Select(city => city.Country).Distinct().ToList();
        // Cities may have an empty badge name, which is left out here so that it is not looked up
        // as a picture.
        var badges = TableWorldTour.Instance.Select(city => city.Badge).Where(badge => badge != "").Distinct();

        Assert.Distinct(badges.Select(badge => Pixels(new Image().SetBadge(badge).Sprite, badge)).ToList());
        Assert.Distinct(countries.Select(name => Pixels(new Image().SetWorldTourFlag(name).Sprite, name)).ToList());
        foreach (var country in countries)
        {
            Pixels(Resources.Current.Load<Sprite>("WorldTour/WorldTourGround/" + country), country);
            // Indexes 0 to 11 must all give a picture, but repeats are allowed: only the different
            // ones count, and there must be three.
            var decorations = Enumerable
                .Range(0, MostDecorations)
                .Select(index => Pixels(new Image().SetWorldTourDeco(country, index).Sprite, $"{country} {index}"));
            Assert.InRange(decorations.Distinct().Count(), 3, MostDecorations);
        }
    }

    /// <summary>Drawing a sprite also finds the sprites that it holds.</summary>
    static string Pixels(Sprite? sprite, string name)
    {
        Assert.True(sprite is not null, $"{name} has no picture.");
        using var bitmap = sprite.ToBitmap(16);
        Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"The picture of {name} is empty.");
        // Text compares by content, whereas Distinct would tell two equal byte arrays apart.
        return Convert.ToHexString(bitmap.Bytes);
    }
}
