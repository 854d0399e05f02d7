/*
 * Builds a new particle system on each call, which the caller places and plays. Line, ring,
 * glitter and dust effects vary one shared spark style, while the explosion and the exhaust share
 * only the flame colours. One-off effects set Burst; those that follow a moving thing set Rate and
 * LeavesTrail.
 */
using Quillon.Game.Board.Views;

namespace Quillon.Game.Board.Flights;

/// <summary>The board's own particles. Most of them fall on white, so they are strongly coloured.</summary>
static class BoardParticles
{
    static readonly Color[] s_Flames = [Palette.Gold, Tone.Orange.Light, Tone.Orange.Dark, Tone.Red.Dark];

    /// <summary>
    /// Sets neither Burst nor Rate, so each effect built on it must choose one. The with
    /// expressions work on copies and leave this style unchanged.
    /// </summary>
    static readonly ParticleStyle s_Sparks = new()
    {
        Sprite = "Art/Sparkle",
        Life = (0.45f, 0.75f),
        Size = (30, 60),
        EndScale = 0.2f,
        Spin = (-180, 180),
        Drag = 5,
    };

    /// <summary>Sparks that spring from the whole length of a line.</summary>
    public static ParticleSystem Along(LineItemController line) =>
        Effects
            .Particles(
                s_Sparks with
                {
                    Burst = 22,
                    FromArea = true,
                    Speed = (200, 620),
                    Colors = [line.GetPressedColor(), line.GetColor(), Palette.Gold],
                }
            )
            .Sized(line.Node.Width, line.Node.Height)
            .Rotated(line.Node.Rotation);

    /// <summary>A ring of sparks around one letter.</summary>
    public static ParticleSystem Ring(Color color) =>
        Effects.Particles(s_Sparks with { Burst = 16, Speed = (560, 720), Colors = [color, color, Palette.Gold] });

    /// <summary>
    /// Has as many sparks as Ring, but its wider speed range, 300 to 750 against 560 to 720,
    /// scatters them instead of keeping them in a circle.
    /// </summary>
    public static ParticleSystem Glitter() =>
        Effects.Particles(s_Sparks with { Burst = 16, Speed = (300, 750), Colors = [Palette.Gold, Tone.Orange.Light] });

    public static ParticleSystem Explosion() =>
        Effects.Particles(
            new()
            {
                Burst = 34,
                Colors = s_Flames,
                Life = (0.35f, 0.75f),
                Size = (18, 52),
                EndScale = 0.1f,
                Speed = (150, 900),
                Drag = 6,
            }
        );

    /// <summary>
    /// Emits by Rate, so it suits something that lives as long as its carrier: RocketFly makes it a
    /// child of its node, which is destroyed on arrival.
    /// </summary>
    public static ParticleSystem Exhaust() =>
        Effects.Particles(
            new()
            {
                Rate = 130,
                LeavesTrail = true,
                Colors = s_Flames,
                Life = (0.2f, 0.4f),
                Size = (16, 36),
                EndScale = 0.1f,
                Speed = (10, 90),
            }
        );

    public static ParticleSystem MagicDust() =>
        Effects.Particles(
            s_Sparks with
            {
                Rate = 90,
                LeavesTrail = true,
                Speed = (40, 380),
                Gravity = 500,
                Colors = [Tone.Purple.Dark, Tone.Purple.Light, Tone.Pink.Light, Palette.Gold],
            }
        );
}
