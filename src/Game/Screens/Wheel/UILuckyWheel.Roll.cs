/*
 * Drives the wheel as a state machine stepped by Update. StartRoll enters SpeedUp, a 3 s timer
 * switches to SpeedDown, and braking ends once the wheel is close to its target. End lasts only
 * for the rest of that frame: Update goes back to None and announces the prize drawn beforehand.
 * The angle is kept between spins, so a new one starts where the last stopped.
 */
namespace Quillon.Game.Screens.Wheel;

// The wheel turns clockwise, so all its angles are negative.
public sealed partial class UILuckyWheel
{
    const float Turn = 360;
    const float SpinUpSeconds = 3;
    const float m_MaxSpeed = 60;
    /// <summary>
    /// At the top speed of 60 the wheel turns 600 degrees a second.
    /// </summary>
    const float DegreesPerSpeed = 10;
    const float BrakingDegrees = 2 * Turn;
    const float StopTolerance = 1;

    ERollState m_rollState;
    float m_EndAngle;
    float m_Speed;
    float m_TempAngle;
    Tween? m_ShowLuck;

    enum ERollState
    {
        None,
        SpeedUp,
        SpeedDown,
        End,
    }

    /// <summary>The wheel's rotation that brings a segment under the pointer.</summary>
    public static float GetAngleZByIndex(int idx, int total) => -Turn / total * idx;

    /// <summary>Starts braking at once.</summary>
    public void StopLuckyRoll() => m_rollState = ERollState.SpeedDown;

    protected override void Update()
    {
        if (m_rollState == ERollState.SpeedUp)
            SpeedUp();
        else if (m_rollState == ERollState.SpeedDown)
            SpeedDown();
        if (m_rollState != ERollState.None)
            KeepCaptionsUpright();

        if (m_rollState != ERollState.End)
            return;
        // Must come before the announcement, since RefreshButton enables the spin buttons only in
        // this state.
        m_rollState = ERollState.None;
        if (m_DataToShow is { } prize)
            Announce(prize);
    }

    void StartRoll(int resultIndex, int totalCount)
    {
        ResetIcon();
        (m_rollState, m_Speed, m_EndAngle) = (ERollState.SpeedUp, 0, GetAngleZByIndex(resultIndex, totalCount));
        // A timer left from an earlier spin would start the braking too soon.
        m_ShowLuck?.Kill();
        m_ShowLuck = Tween.Sequence(this).AppendInterval(SpinUpSeconds).OnComplete(StopLuckyRoll);
    }

    void SpeedUp()
    {
        m_Speed = Math.Min(m_Speed + 1, m_MaxSpeed);
        // The remainder keeps its negative sign, so the angle stays above -360 and at most 0.
        LuckRoll.Rotation = m_TempAngle = (m_TempAngle - m_Speed * Time.DeltaTime * DegreesPerSpeed) % Turn;
    }

    void SpeedDown()
    {
        // Index 3 of 8 ends at -135, so the target is -855. Two extra turns put the target more
        // than 360 degrees below any angle that SpeedUp leaves, so braking never reverses the
        // wheel.
        var target = m_EndAngle - BrakingDegrees;
        // Each frame covers a share of the remaining way equal to the frame time, which slows the
        // wheel as it nears the target.
        LuckRoll.Rotation = m_TempAngle = float.Lerp(m_TempAngle, target, Math.Clamp(Time.DeltaTime, 0, 1));
        if (Math.Abs(m_TempAngle - target) <= StopTolerance)
            m_rollState = ERollState.End;
    }

    void ClearRoll()
    {
        // Otherwise the timer would set a cleared wheel braking.
        m_ShowLuck?.Kill();
        m_rollState = ERollState.None;
        LuckRoll.Rotation = m_TempAngle = m_EndAngle = m_Speed = 0;
        KeepCaptionsUpright();
    }

    // The amounts turn with the wheel but stay level, so that none reads upside down at the bottom.
    void KeepCaptionsUpright()
    {
        foreach (var caption in m_Captions)
            caption.CanvasRotation = 0;
    }
}
