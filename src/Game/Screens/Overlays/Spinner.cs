/*
 * Places one bead per festive colour evenly round a circle and turns the whole group.
 */
namespace Quillon.Game.Screens.Overlays;

/// <summary>A turning ring of coloured beads.</summary>
static class Spinner
{
    const float Radius = 78;
    const float SecondsPerTurn = 1.4f;

    static readonly Plate s_Rim = new() { Shadow = 6 };

    public static Node Create() =>
        Group(Palette.Festive.Select(Bead)).Named("Spinner").Sized(220).Spinning(SecondsPerTurn).Tireless();

    static ISceneItem Bead(Color color, int index)
    {
        // Bead 0 sits at the top and the rest follow counterclockwise, each 4 smaller: 58, 54, 50.
        // A fifteenth colour would leave a bead of only 2.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Palette.Festive.Length);
        return Surface(s_Rim)
            .Sized(58 - 4 * index)
            .At(-Radius * sin, Radius * cos)
            .With(Surface(Sprite.Capsule).Tinted(color).Stretch(5));
    }
}
