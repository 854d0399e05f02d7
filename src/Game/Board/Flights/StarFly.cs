namespace Quillon.Game.Board.Flights;

/// <summary>Carries a star or a feather along a curve, and stays at its end.</summary>
public sealed class StarFly : ViewControllerBase
{
    static readonly AnimationCurve m_Curve = AnimationCurve.EaseInOut;

    public void Init(Vector2 startPos, Vector2 ctrlPos, Vector2 endPos, float duration)
    {
        Node.Shown(true).Position = startPos;
        Tween
            .Number(this, 0, 1, duration, t => Node.Position = BezierUtility.Bezier(startPos, ctrlPos, endPos, t))
            .SetEase(m_Curve);
    }
}
