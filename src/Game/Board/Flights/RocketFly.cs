namespace Quillon.Game.Board.Flights;

/// <summary>One rocket, which flies a curve to a letter with its nose towards it, and is gone on arrival.</summary>
public sealed class RocketFly : ViewControllerBase
{
    const float LaunchDegrees = -25;
    const float ArrivalSlack = 0.01f;

    /// <summary>How far to the left the nose of an unturned rocket points.</summary>
    const float NoseDegrees = 40;

    /// <summary>How far to the right it points in the picture.</summary>
    const float PictureDegrees = 45;

    static readonly AnimationCurve m_Curve = new(new(0, 0, 0.55f), new(1, 1, 1.7f));

    Vector2 m_StartPos;
    Vector2 m_CtrlPos;
    Vector2 m_CtrlPos2;
    Vector2 m_EndPos;
    float m_Duration;
    float m_Time;
    Node? m_OutOneEnd;
    ParticleSystem m_FireEffect = null!;

    /// <summary>Degrees between straight up and the way to the target, as of the last frame.</summary>
    public float UpNow { get; private set; }

    public void Init(Node OutOne, Vector2 startPos, Vector2 ctrlPos, Vector2 ctrlPos2, Vector2 endPos, float duration)
    {
        (m_StartPos, m_CtrlPos, m_CtrlPos2, m_EndPos) = (startPos, ctrlPos, ctrlPos2, endPos);
        (m_OutOneEnd, m_Duration, m_Time) = (OutOne, duration, 0);
        Node.Rotated(LaunchDegrees).Shown(true).Position = startPos;
        m_FireEffect.Play();
    }

    public void LookAt()
    {
        var way = m_OutOneEnd!.Position - Node.Position;
        Node.Rotation = (way.X > 0 ? -UpNow : UpNow) - NoseDegrees;
        UpNow = float.RadiansToDegrees(MathF.Atan2(Math.Abs(way.X), way.Y));
    }

    protected override void OnAttach() =>
        Node.Add(
            BoardParticles.Exhaust().At(Anchor.BottomRight).Out(out m_FireEffect),
            Picture("Stock/rocket", 0).Stretch(-24).Rotated(PictureDegrees + NoseDegrees)
        );

    protected override void Update()
    {
        if (m_OutOneEnd is null)
            return;
        m_Time += Time.DeltaTime;
        var along = m_Curve.Evaluate(m_Time / m_Duration);
        Node.Position = BezierUtility.Bezier(m_StartPos, m_CtrlPos, m_CtrlPos2, m_EndPos, along);
        LookAt();
        if (m_Time >= m_Duration - ArrivalSlack)
            Node.Destroy();
    }
}
