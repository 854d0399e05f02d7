namespace Quillon.Soak.Playing;

/// <summary>Draws from a trial's own random source, which leaves the game's alone.</summary>
static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;
}
