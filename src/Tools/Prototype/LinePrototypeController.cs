namespace Quillon.Tools.Prototype;

/// <summary>
/// A prototype of the swipe line. A press on its node starts a line there, which follows the pointer in the nearest of
/// the eight directions that stays on the map.
/// </summary>
public sealed class LinePrototypeController(Image lineObj) : ViewControllerBase, IPressHandler
{
    public const int MapSide = 9;

    const float StepDegrees = 45;

    static readonly Vector2 s_LinePivot = new(0, 0.1f);

    public float lineWidth = 150;

    /// <summary>Not applied: the line keeps the colour of its image.</summary>
    public Color lineColor = new(1, 0, 0);

    Vector2 startPos;
    Vector2 endPos;

    public Node lineObjRT => lineObj.Node;

    /// <summary>Snaps an angle in degrees for a line that starts in a cell.</summary>
    /// <param name="MapPos">The map's rows and columns.</param>
    /// <param name="Pos">The cell's row from the top, and its column from the left.</param>
    public static float OutMePos(float angle, Vector2 MapPos, Vector2 Pos)
    {
        // A tie goes to the step nearer to 0.
        float snapped =
            Math.Sign(angle) * MathF.Ceiling(Math.Min(Math.Abs(angle), 180) / StepDegrees - 0.5f) * StepDegrees;
        var (isTop, isBottom) = (Pos.X == 0, Pos.X == MapPos.X - 1);
        var (isLeft, isRight) = (Pos.Y == 0, Pos.Y == MapPos.Y - 1);
        return (isTop, isBottom, isLeft, isRight) switch
        {
            (true, _, true, _) => Math.Clamp(snapped, -90, 0),
            (_, true, true, _) => Turn(angle < 0, 0, angle is > 90 and <= 180, 90),
            (true, _, _, true) => Turn(angle is > 0 and < 180, 180, angle is > -90 and < 0, -90),
            (_, true, _, true) => Turn(angle is > 0 and < 90, 90, angle is > -180 and < 0, 180),
            (true, _, _, _) => Turn(angle is >= 90 and < 180, 180, angle is > 0 and < 90, 0),
            (_, true, _, _) => Turn(angle is >= -90 and < 0, 0, angle is > -180 and < -90, 180),
            (_, _, true, _) => Turn(angle is >= 90 and < 180, 90, angle < -90, -90),
            (_, _, _, true) => Turn(angle is > 0 and < 90, 90, angle is > -90 and <= 0, -90),
            _ => snapped,
        };

        float Turn(bool leavesOneWay, float oneEdge, bool leavesOtherWay, float otherEdge) =>
            leavesOneWay ? oneEdge
            : leavesOtherWay ? otherEdge
            : snapped;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        lineObj.RaycastTarget = false;
        lineObjRT.Pivoted(s_LinePivot).Scaled(1).SetParent(Node);
        startPos = Node.Position;
        Log.Error($"startPos{startPos}");
        lineObjRT.Sized(0).Shown(true).Position = startPos;
    }

    void IPressHandler.OnPointerMove(PointerEvent pointer)
    {
        endPos = Orvo.UI.UICamera.ScreenToWorld(pointer.Position);
        var reach = endPos - startPos;
        float scale = lineObjRT.WorldScale.X;
        Log.Error($"endPos{endPos}");
        Log.Error($"endPos{endPos}");
        Log.Error(reach.Length());
        Log.Error($"lineObjRT.lossyScale{scale}");

        float angle = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
        lineObjRT.Sized(reach.Length() / scale, lineWidth).Rotated(OutMePos(angle, new(MapSide), Vector2.Zero));
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    protected override void Start() => lineObj.Hide();
}
