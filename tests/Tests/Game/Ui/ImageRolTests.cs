/*
 * Checks that a flip turns the image to -180 degrees and the next one back to 0, that a second
 * call during a flip adds no turn, and that the item on it stays level.
 */
using Quillon.Game.Ui;

namespace Quillon.Tests.Game.Ui;

public sealed class ImageRolTests
{
    [Fact]
    public void FlipsOneAtATimeWithItsItemsUpright()
    {
        using var game = new GameHarness();
        var image = Kit.Surface();
        var flip = image.Node.AddComponent(new ImageRol(image));
        var item = new Node().Having(new ItemOne(flip));
        game.Root.Add(image.With(item));

        foreach (var degrees in (float[])[-180, 0])
        {
            flip.TourRound();
            game.Run(0.2f);
            flip.TourRound();
            // Also stops as soon as the item tilts, so that the assertion below catches a tilt in
            // the middle of a flip.
            game.RunUntil(() => !flip.CanNext || Math.Abs(item.CanvasRotation) > 0.01f, mostSeconds: 1.4f);

            Assert.Equal((degrees, Vector2.One, 0f), (image.Node.Rotation, image.Node.Scale, item.CanvasRotation));
        }
    }
}
