namespace Quillon.Game.Ui;

/// <summary>The game's shared particles and light. Each plays whenever it is shown.</summary>
public static class Effects
{
    static readonly Color[] s_Confetti =
    [
        Palette.Gold,
        Color.White,
        Tone.Green.Light,
        Tone.Pink.Light,
        Tone.Teal.Light,
        Tone.Blue.Light,
    ];

    static readonly ParticleStyle s_Sparkle = new()
    {
        Sprite = "Art/Sparkle",
        Colors = [Color.White, Palette.Gold],
        Life = (0.5f, 0.9f),
        Size = (28, 64),
        EndScale = 0.2f,
        Spin = (-120, 120),
    };

    /// <summary>A cloud of confetti that is thrown up and drifts down.</summary>
    public static ParticleSystem Confetti() =>
        Particles(
            new()
            {
                Burst = 90,
                Colors = s_Confetti,
                Aspect = 0.55f,
                Size = (24, 38),
                Life = (1.8f, 3),
                Speed = (500, 1900),
                Direction = (20, 160),
                Gravity = 900,
                Drag = 2,
                Spin = (-420, 420),
            }
        );

    /// <summary>One burst of sparkles that reach about this far.</summary>
    public static ParticleSystem SparkleBurst(float reach = 200) =>
        Particles(s_Sparkle with { Burst = 18, Speed = (reach * 1.5f, reach * 4.5f), Drag = 4 });

    /// <summary>Sparkles that keep twinkling over an area.</summary>
    public static ParticleSystem Twinkle(float width, float height)
    {
        var sparkles = Particles(s_Sparkle with { Rate = 7, FromArea = true }).Sized(width, height);
        sparkles.Lulls = true;
        return sparkles;
    }

    /// <summary>Sparkles left behind by something that flies.</summary>
    public static ParticleSystem Trail() =>
        Particles(s_Sparkle with { Rate = 70, LeavesTrail = true, Speed = (10, 90), Life = (0.3f, 0.55f) });

    /// <summary>Turning rays over a glow, to stand behind a prize.</summary>
    public static Node Sunburst(float size, Color? color = null) =>
        Group(
                Picture("Art/Rays", size).Tinted(color ?? Palette.Gold).Faded(0.75f).Spinning(),
                Picture("Art/Glow", size * 0.8f).Tinted(color ?? Palette.Gold)
            )
            .Sized(size);

    public static ParticleSystem Particles(ParticleStyle style) =>
        new Node("Particles").Floating().AddComponent(new ParticleSystem(style));
}
