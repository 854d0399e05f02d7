/*
 * Checks that names are turned into avatar sprites, and that an unknown stamp or decoration clears
 * the image.
 */
using Quillon.Game.Events;

namespace Quillon.Tests.Game.Events;

public class ImageExtensionTests
{
    [Fact]
    public void NamesKeepTheirAvatarsAndUseThemAll()
    {
        using var game = new GameHarness();
        var avatars = Enumerable.Range(0, 100).Select(i => new Image().SetAvatar($"Wanderer {i}").Sprite!.Name);

        Assert.Equal(ImageExtension.AvatarCount, avatars.Distinct().Count());
        Assert.Equal("Avatar3", new Image().SetAvatar("A").Sprite!.Name);
    }

    [Fact]
    public void AnUnknownNameTakesTheSpriteAway()
    {
        using var game = new GameHarness();

        // Paris sets a sprite first, so null proves that the unknown name removed it.
        Assert.Null(new Image().SetStamp("Paris").SetStamp("Atlantis").Sprite);
        Assert.Null(new Image().SetStamp("Paris").SetWorldTourDeco("Atlantis", 7).Sprite);
    }
}
