/*
 * Draws event sprites at a small size and judges them by their pixels. Theme day icons must mostly
 * have the hue of their table row, and feathers and avatars must all differ from one another.
 * Pixels does the drawing for both tests, and fails first if the sprite was not found.
 */
using Quillon.Game.Events;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Tables;
using Quillon.Game.Ui;
using SkiaSharp;

namespace Quillon.Tests.Content;

/// <summary>A sprite that is found by its name is missing without a word, so every name is tried here.</summary>
public sealed class EventArtTests : IDisposable
{
    /// <summary>
    /// One size for all, so that the pixels of two pictures can be compared.
    /// </summary>
    const int Side = 48;

    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryThemeDayHasAnIconInItsColour()
    {
        const float mostDegreesOff = 12;
        Assert.All(
            TableActivityThemeDay.Instance,
            row =>
            {
                var hue = SKColor.Parse(row.Color).Hue;
                // Only opaque pixels count, which leaves out soft edges. More than half must
                // match: 3 of 5 pass, 2 do not. An icon with no opaque pixel fails too, since 0 is
                // not more than 0.
                var drawn = Pixels(Kit.Surface().SetThemeDayItem(row.Id)).Where(pixel => pixel.Alpha == 255).ToList();
                var matching = drawn.Count(pixel => Math.Abs(pixel.Hue - hue) <= mostDegreesOff);
                Assert.True(matching > drawn.Count / 2, $"{row.Icon} is not mostly {row.Color}.");
            }
        );
    }

    [Fact]
    public void EveryFeatherAndAvatarIsAPictureOfItsOwn()
    {
        var colors = Enumerable.Range(0, ActivityConst.FeatherColorCount).Select(color => $"{color}").ToList();
        Image[] images =
        [
            .. colors.Select(color => Kit.Surface().SetFeatherDayItem(color)),
            .. colors.Select(color => Kit.Surface().SetFeatherTwoDayItem(color)),
            .. Enumerable.Range(1, ImageExtension.AvatarCount).Select(number => Kit.Surface().SetAvatar(number)),
        ];

        // The joined pixel colours serve as a key, so two names that lead to the same picture
        // collide.
        Assert.Distinct(images.Select(image => string.Concat(Pixels(image))));
        Assert.All(ActivityConst.PlayerNames, name => Assert.NotNull(Kit.Surface().SetAvatar(name).Sprite));
    }

    static SKColor[] Pixels(Image image)
    {
        Assert.NotNull(image.Sprite);
        using var bitmap = image.Sprite.ToBitmap(Side);
        return bitmap.Pixels;
    }
}
