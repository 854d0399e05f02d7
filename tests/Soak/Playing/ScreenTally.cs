/*
 * Each monkey keeps a tally of its own and calls Look after its pauses. MonkeyTrial then merges
 * the tallies with Add, and prints the sum beside the panels that no monkey met.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Shell;

namespace Quillon.Soak.Playing;

/// <summary>Counts how often each screen has come up, to show how much of the game a trial has reached.</summary>
sealed class ScreenTally
{
    readonly SortedDictionary<string, int> mVisits = [];
    HashSet<string> mShown = [];

    public void Look()
    {
        // Counts arrivals, not frames: after {A, B}, a look at {B, C} adds one to C alone. A
        // screen that closes and returns between two looks is not counted again.
        var shown = Sight.ShownPanels.Select(panel => panel.PanelName).ToHashSet();
        foreach (var name in shown.Except(mShown))
            Count(name, 1);
        mShown = shown;
    }

    /// <summary>
    /// Takes no lock; MonkeyTrial holds one around it.
    /// </summary>
    public void Add(ScreenTally other)
    {
        foreach (var (name, visits) in other.mVisits)
            Count(name, visits);
    }

    public void Print()
    {
        // Compares type names with the PanelName of the panels seen, so the two must agree.
        var missed = typeof(MainScene)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPanelBase)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Except(mVisits.Keys);
        Console.WriteLine(
            $"{mVisits.Count} screens reached: {string.Join(", ", mVisits.Select(pair => $"{pair.Key} {pair.Value}"))}"
        );
        Console.WriteLine($"never on the stack: {string.Join(", ", missed.Order())}");
    }

    void Count(string name, int visits) => mVisits[name] = mVisits.GetValueOrDefault(name) + visits;
}
