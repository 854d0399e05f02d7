namespace Quillon.Game.Board.Views;

// At a win the lines gather into one glowing ball, which the result screen flies to the score.
public sealed partial class LineItemController
{
    const float GlowSize = 2 * PlainSize;
    const float ShrinkSeconds = 0.3f;
    const float GatherSeconds = 0.2f;
    const float WhitenSeconds = 0.25f;
    const float FlightSeconds = 1.1f;
    const int FlightSpans = 20;
    const float BorrowedScale = 1.1f;
    const float BorrowedSeconds = 2;

    /// <summary>Borrows a line from the pool for one flight, which it makes beside its way points in their layout.</summary>
    public static void FlyThrough(IReadOnlyList<Node> wayPoints, Action? onArrival)
    {
        var line = Allocate().Scaled(BorrowedScale);
        line.Node.SetParent(wayPoints[0].Parent);
        line.Node.SetAsFirstSibling();
        line.PlayFlyToTarget([.. wayPoints.Select(point => point.Position)], onArrival);
        Tween.Sequence(line.Node).InsertCallback(BorrowedSeconds, line.Recycle2Cache);
    }

    public void ShowGlow()
    {
        // The picture is scaled instead of resized, so that it is drawn only once.
        var thickness = Node.Height * GlowSize / PlainSize;
        m_ImageGlow.Shown(true).Tinted(BoardLook.WinGlow);
        m_ImageGlow.LocalScale(new Vector2(thickness + Node.Width - Node.Height, thickness) / GlowSize);
    }

    public void PlayScaleToCircle()
    {
        Node.TweenSize(new Vector2(Node.Height), ShrinkSeconds).SetEase(Ease.InQuad);
        ShowGlow();
        m_ImageGlow.Node.TweenScale(m_ImageGlow.Node.Scale.Y, ShrinkSeconds).SetEase(Ease.InQuad);
        m_ImageGlow.Tinted(m_Color.WithAlpha(0)).TweenFade(1, ShrinkSeconds);
    }

    public void PlayFlyToCenter()
    {
        m_Image.Color = Color.White;
        Node.TweenAnchoredPosition(Vector2.Zero, GatherSeconds).SetEase(Ease.InQuad);
    }

    public void PlayCenterScale()
    {
        m_Image.TweenColor(Color.White, WhitenSeconds);
        m_ImageGlow.TweenColor(BoardLook.WinGlow, WhitenSeconds);
        var scale = PlainSize / Node.Height;
        Tween.Sequence(Node).Append(Node.TweenScale(scale * 1.4f, 0.1f)).Append(Node.TweenScale(scale, 0.15f));
    }

    /// <summary>Flies along the Bezier curve of these world points, with a trail.</summary>
    public void PlayFlyToTarget(IReadOnlyList<Vector2> wayPoints, Action? callback)
    {
        Vector3[] controls = [.. wayPoints.Select(point => point.AsVector3())];
        Vector2[] path =
        [
            .. Enumerable
                .Range(0, FlightSpans + 1)
                .Select(i => BezierUtility.Bezier(controls, i / (float)FlightSpans).AsVector2()),
        ];
        Node.Position = path[0];
        m_GoTrail.Show();
        Node.TweenPath(path[1..], FlightSeconds).SetEase(Ease.InQuad).OnComplete(callback);
    }
}
