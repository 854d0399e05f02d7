/*
 * Moves a glow, magic dust and a fairy picture as one group around the node's middle. OnAttach
 * builds the group hidden and must run before InitOut, which resets the clock and shows the node.
 * Update then derives position, visibility and alpha from that clock alone, and hides the node
 * after 1.5 + 0.57 = 2.07 seconds.
 */
namespace Quillon.Game.Board.Flights;

/// <summary>The magic wand's fairy, who circles the middle of her node and fades away.</summary>
public sealed class FairyFly : ViewControllerBase
{
    const float Radius = 290;
    const float DegreesPerSecond = 350;
    const float AppearSeconds = 0.4f;
    const float CirclingSeconds = 1.5f;
    const float FadeSeconds = 0.57f;

    /// <summary>She comes into view near the wand's button.</summary>
    const float StartDegrees = -200;

    AlphaGroup m_EffectOut = null!;
    float m_TimeToEffect;

    public void InitOut()
    {
        m_TimeToEffect = 0;
        m_EffectOut.Hide();
        Node.Show();
    }

    protected override void OnAttach() =>
        Node.Hidden()
            .Add(
                Group(
                        Picture("Art/Glow", 380).Tinted(Tone.Purple.Light),
                        BoardParticles.MagicDust(),
                        Picture("Stock/woman-fairy", 210).PoppingIn()
                    )
                    .Having(m_EffectOut = new AlphaGroup())
            );

    protected override void Update()
    {
        m_TimeToEffect += Time.DeltaTime;
        // The capped time stops her at -200 + 350 * 1.5 = 325 degrees, so she fades in place.
        var degrees = StartDegrees + DegreesPerSecond * Math.Min(m_TimeToEffect, CirclingSeconds);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        m_EffectOut.At(Radius * cos, Radius * sin).Shown(m_TimeToEffect >= AppearSeconds);
        // Stays 1 while she circles, then falls evenly: at 1.785 seconds it is 1 - 0.285 / 0.57 =
        // 0.5.
        m_EffectOut.Alpha = 1 - Math.Clamp((m_TimeToEffect - CirclingSeconds) / FadeSeconds, 0, 1);
        if (m_TimeToEffect >= CirclingSeconds + FadeSeconds)
            Node.Hide();
    }
}
