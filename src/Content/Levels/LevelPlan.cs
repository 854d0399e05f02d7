using Quillon.Content.Words;
using Quillon.Game.Board.Rules;

namespace Quillon.Content.Levels;

/// <summary>What is settled about a level before it is laid out.</summary>
/// <param name="Words">The words that an editor chose; null leaves the choice to the builder.</param>
public sealed record LevelPlan(
    EGameMode Mode,
    int Id,
    Difficulty Difficulty,
    Theme Theme,
    IReadOnlyList<string>? Words = null
)
{
    const int SeedsPerMode = 100_000;

    /// <summary>Each level has its own seed, so that the order in which levels are built does not matter.</summary>
    public int Seed => (int)Mode * SeedsPerMode + Id;

    public override string ToString() => $"{Mode} level {Id} ({Theme.Title})";
}
