using Quillon.Engine.Core;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

/// <summary>The tour map's land as the map lays it: overlapping bands of ground, every other one mirrored.</summary>
static class TourLand
{
    public static Node Bands(int count, float firstOffset)
    {
        var land = Group().Stretch();
        for (var i = 0; i < count; i++)
        {
            var band = Picture("WorldTour/WorldTourGround/Greece", 0)
                .Covering()
                .Band(Anchor.Bottom, 840, i * 836 + firstOffset);
            band.Node.Scale = new Vector2(i % 2 == 0 ? 1 : -1, 1);
            land.Add(band);
        }
        return land;
    }
}
