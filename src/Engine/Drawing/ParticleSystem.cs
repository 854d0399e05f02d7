/*
 * Simulates short-lived stamps around a node and draws them as one batch. Play starts a run with
 * the burst; LateUpdate adds the births that the rate owes, then moves, ages and drops particles;
 * Draw and Reach only read that list. Positions run y upward, in canvas space if the style leaves
 * a trail and from the node's origin otherwise, so Origin, Draw and Reach must agree on the space.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Sparkles, confetti, smoke and trails. It plays whenever it is switched on, unless told otherwise.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    const float FadingPartOfLife = 0.35f;

    /// <summary>
    /// Sets apart the seeds of systems made in the same frame.
    /// </summary>
    static readonly AppLocal<int> sMade = new();

    /// <summary>
    /// Room for the burst and the births of one longest life: 10, plus 20 a second for 1.5 seconds,
    /// plus 2 reserves 42.
    /// </summary>
    readonly List<Particle> mParticles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 2);

    // Decoration has its own source, so that it never changes what the game draws.
    readonly Random mRandom = new(Time.FrameCount + sMade.Value++);

    Sprite? mSprite;
    Lull mLull;
    Vector2 mLastOrigin;
    float mAge;
    /// <summary>
    /// The part of a birth carried to the next frame: at a rate of 20 and frames of 0.016 seconds,
    /// the fourth frame reaches 1.28, bears one and keeps 0.28.
    /// </summary>
    float mOwed;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it is idle decoration, whose births thin out to none while the player is away (<see cref="Lull"/>).</summary>
    public bool Lulls { get; set; }

    /// <summary>Replaces the style's colours for particles born from now on.</summary>
    public Color? StartColor { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => mParticles.Count;

    Vector2 Origin => style.LeavesTrail ? Node.CanvasPosition : Vector2.Zero;

    /// <summary>
    /// Particles still alive stay beside the new burst. The zeroed age also tells EmitAlongTheWay
    /// that this run has no earlier position to start from.
    /// </summary>
    public void Play()
    {
        (IsEmitting, mAge, mOwed, mLastOrigin) = (style.Rate > 0, 0, 0, Origin);
        for (var i = 0; i < style.Burst; i++)
            Emit(mLastOrigin);
    }

    /// <summary>Ends the births; those alive live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        mParticles.Clear();
        Node.Invalidate();
    }

    protected override void OnEnable()
    {
        mLull.Wake();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        var delta = Time.DeltaTime;
        // A lull scales the time that births see, and so slows the run towards its Duration too;
        // movement keeps the full delta.
        if (IsEmitting)
            EmitAlongTheWay(Lulls ? delta * mLull.Step() : delta);
        if (mParticles.Count == 0)
            return;

        // Exponential, so that the loss does not depend on the frame rate: a drag of 2 leaves
        // about 37% of the speed after half a second.
        var kept = MathF.Exp(-style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(mParticles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        // Invalidates even when this removes the last particle, or it would stay on the screen.
        mParticles.RemoveAll(static particle => particle.Age >= particle.Life);
        Node.Invalidate();
    }

    internal override void Draw(Painter painter)
    {
        if (mParticles.Count == 0)
            return;
        var space = style.LeavesTrail ? Screen.Current.CanvasToScreenMatrix : painter.NodeMatrix;
        // Baked at the largest size and scaled for each particle: with sizes from 12 to 24, one of
        // 18 has a Scale of 0.75.
        var size = new Vector2(style.Size.Max, style.Size.Max * style.Aspect);
        mSprite ??= style.Sprite is null ? Flake(size) : Sprite.Load(style.Sprite);
        // Turns y downward, hence the negated positions and angles below. Must precede Stamp,
        // which takes the matrix in use.
        painter.Use(Matrix3x2.CreateScale(1, -1) * space);
        var stamps = painter.Stamp(painter.Bakery.Get(mSprite, size, mSprite.Margin, painter.PixelScale), Alpha);

        foreach (ref var particle in CollectionsMarshal.AsSpan(mParticles))
        {
            // Alpha holds until 65% of the life is over, then falls evenly: at 82.5%, 0.175 / 0.35
            // leaves half.
            var lived = particle.Age / particle.Life;
            stamps.Add(
                particle.Position with
                {
                    Y = -particle.Position.Y,
                },
                (size.X + 2 * mSprite.Margin) * particle.Scale * float.Lerp(1, style.EndScale, lived),
                -particle.Angle,
                particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - lived) / FadingPartOfLife))
            );
        }
        stamps.Flush();
    }

    /// <summary>Particles fly out of the node's rectangle; one that leaves a trail lives on the screen, not in the node.</summary>
    internal override SKRect Reach(in Matrix3x2 matrix)
    {
        if (mParticles.Count == 0)
            return SKRect.Empty;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var particle in CollectionsMarshal.AsSpan(mParticles))
            (low, high) = (Vector2.Min(low, particle.Position), Vector2.Max(high, particle.Position));

        // Half the diagonal of the largest stamp, whichever way it is turned.
        var side = style.Size.Max * Math.Max(1, style.Aspect) + 2 * (mSprite?.Margin ?? style.Size.Max);
        // Before the first Draw the margin is unknown and Size.Max stands in: a square 24 gives a
        // side of 72 and a reach of about 51.
        var reach = new Vector2(side * Math.Max(1, style.EndScale) * MathF.Sqrt(2) / 2);
        var space = style.LeavesTrail ? Screen.Current.CanvasToScreenMatrix : matrix;
        return Painter.Bound(new Rect(low - reach, high - low + 2 * reach), space);
    }

    static Plate Flake(Vector2 size) =>
        size.X == size.Y ? Sprite.Capsule : Sprite.Rounded(Math.Min(size.X, size.Y) / 4);

    void EmitAlongTheWay(float delta)
    {
        var origin = Origin;
        // A trail starts where its node stands in the first frame, not where it stood when it was switched on.
        var from = mAge == 0 ? origin : mLastOrigin;
        mAge += delta;
        mOwed += style.Rate * delta;
        var count = (int)mOwed;
        // Spreads births along this frame's path, two of them at its middle and end.
        for (var i = 1; i <= count; i++)
            Emit(Vector2.Lerp(from, origin, i / (float)count));
        (mOwed, mLastOrigin, IsEmitting) = (mOwed - count, origin, mAge < style.Duration);
    }

    void Emit(Vector2 origin)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(mRandom)));
        var offset = style.FromArea ? Node.Rect.PointAt(new(mRandom.NextSingle(), mRandom.NextSingle())) : Vector2.Zero;
        // Without spin a particle starts, and stays, upright.
        mParticles.Add(
            new Particle
            {
                Position = origin + offset,
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(mRandom),
                Life = style.Life.Draw(mRandom),
                Scale = style.Size.Draw(mRandom) / style.Size.Max,
                Angle = style.Spin == default ? 0 : mRandom.NextSingle() * MathF.Tau,
                Spin = float.DegreesToRadians(style.Spin.Draw(mRandom)),
                Color = StartColor ?? style.Colors[mRandom.Next(style.Colors.Count)],
            }
        );
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
