/*
 * Prepares one idle particle system for each listed place when the component attaches, then plays
 * them in list order from a routine started each time the component is enabled. The shells are
 * created once and reused, so a later showing only replays them.
 */
namespace Quillon.Game.Screens.Themes;

/// <summary>A short display of shells that burst one after another across its node, whenever it is shown.</summary>
public sealed class Fireworks : Component
{
    const float SecondsApart = 0.19f;

    /// <summary>Where the shells burst, as fractions of the node.</summary>
    static readonly Vector2[] s_Places =
    [
        new(0.2f, 0.84f),
        new(0.8f, 0.72f),
        new(0.5f, 0.9f),
        new(0.14f, 0.56f),
        new(0.86f, 0.88f),
        new(0.34f, 0.7f),
        new(0.84f, 0.5f),
        new(0.16f, 0.76f),
        new(0.66f, 0.82f),
    ];

    static readonly ParticleStyle s_Shell = new()
    {
        Sprite = "Art/Sparkle",
        Burst = 70,
        Life = (0.9f, 1.4f),
        Size = (34, 62),
        EndScale = 0.3f,
        Speed = (420, 1050),
        Gravity = 340,
        Drag = 3.2f,
    };

    readonly List<ParticleSystem> m_Shells = [];

    protected override void OnAttach()
    {
        foreach (var (index, place) in s_Places.Index())
        {
            // The index wraps round the palette, so there may be more places than festive colours.
            var color = Color.Lerp(Palette.Festive[index % Palette.Festive.Length], Color.White, 0.25f);
            var shell = Effects.Particles(s_Shell with { Colors = [color, color, Palette.Gold, Color.White] });
            // Left on, this would set off all the shells together on enabling, ahead of the
            // routine.
            shell.PlayOnEnable = false;
            m_Shells.Add(shell);
            Node.Add(shell.At(place));
        }
    }

    protected override void OnEnable() => StartRoutine(Launch());

    IEnumerable<Wait> Launch()
    {
        foreach (var shell in m_Shells)
        {
            // The wait comes before each shell, so the first bursts after 0.19 s and the ninth
            // after 9 × 0.19 = 1.71 s.
            yield return Wait.Seconds(SecondsApart);
            shell.Play();
        }
    }
}
