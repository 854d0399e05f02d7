namespace Quillon.Game.Events.Tour.Map;

/// <summary>The shape of the map's road. Odd levels lie in the middle, and even ones in its bends, right and left in turn.</summary>
static class TourRoad
{
    const float FirstStopY = 100;
    const float Rise = 210;
    const float Swing = 320;

    /// <summary>The pattern, from level 1: where a stop lies, and how the picture of the road that leads to it is mirrored.</summary>
    static readonly (float X, Vector2 Mirror)[] m_Lines =
    [
        (0, new(-1, -1)),
        (Swing, new(1, 1)),
        (0, new(1, -1)),
        (-Swing, new(-1, 1)),
    ];

    /// <summary>From the middle of the map's lower edge. The road starts at level 0.</summary>
    public static Vector2 PlaceOf(int level) => new(LineOf(level).X, FirstStopY + Rise * (level - 1));

    public static T AtStop<T>(this T item, int level)
        where T : ISceneItem => item.At(Anchor.Bottom, PlaceOf(level).X, PlaceOf(level).Y);

    /// <summary>The road from the stop before to this one.</summary>
    public static Image StretchTo(int level)
    {
        var middle = (PlaceOf(level - 1) + PlaceOf(level)) / 2;
        var road = Picture("WorldTour/Road", 440, 330).At(Anchor.Bottom, middle.X, middle.Y);
        road.Node.Scale = LineOf(level).Mirror;
        return road;
    }

    static (float X, Vector2 Mirror) LineOf(int level) => m_Lines[(level - 1 + m_Lines.Length) % m_Lines.Length];
}
