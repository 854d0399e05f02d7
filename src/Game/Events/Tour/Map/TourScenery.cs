namespace Quillon.Game.Events.Tour.Map;

/// <summary>The part of a route that lies in one country.</summary>
sealed record TourLeg(string Country, int FirstLevel)
{
    /// <summary>The border runs through a stop in the middle, beside which no decoration stands.</summary>
    public int BorderLevel => FirstLevel % 2 == 1 ? FirstLevel : FirstLevel - 1;

    public float Border => TourRoad.PlaceOf(BorderLevel).Y;
}

/// <summary>The land under the map's road, as wide as the window: each country's own, with a river at every border.</summary>
sealed class TourScenery : Component
{
    const float TileHeight = 840;

    /// <summary>Enough land beyond both ends of the road for a map that is pulled past them.</summary>
    const float Margin = 3 * TileHeight;

    /// <summary>Tiles overlap, so that no seam shows while the map moves.</summary>
    const float Overlap = 4;

    public void Lay(IReadOnlyList<TourLeg> legs, float height)
    {
        Node.DestroyChildren();
        float[] borders = [-Margin, .. legs.Skip(1).Select(leg => leg.Border), height + Margin];
        for (var i = 0; i < legs.Count; i++)
        {
            // A country's last tile reaches past its border, and the next country covers it.
            for (var y = borders[i]; y < borders[i + 1]; y += TileHeight - Overlap)
                Node.Add(Strip("WorldTour/WorldTourGround/" + legs[i].Country, TileHeight, y).Solid());
            if (i > 0)
                Node.Add(Strip("WorldTour/River", 200, borders[i] - 100));
        }
    }

    protected override void OnEnable() => OnScreenResize();

    protected override void OnScreenResize() => Node.Width = Screen.Current.CanvasSize.X;

    static Image Strip(string path, float height, float y) =>
        Picture(path, 0).Covering().Band(Anchor.Bottom, height, y);
}
