using Quillon.Content.Words;
using Quillon.Game.Board.Rules;

namespace Quillon.Content.Levels;

/// <summary>What is settled about a level before it is laid out.</summary>
/// <param name="Words">The words that an editor chose; null leaves the choice to the builder.</param>
/// <param name="Choice">The line where an editor chose the level's theme or words.</param>
public sealed record LevelPlan(
    EGameMode Mode,
    int Id,
    Difficulty Difficulty,
    Theme Theme,
    IReadOnlyList<string>? Words = null,
    SourceLine? Choice = null
)
{
    const int SeedsPerMode = 100_000;

    /// <summary>The line that a level that cannot be made points at: the editor's choice, or the theme's title.</summary>
    public SourceLine Source => Choice ?? Theme.Heading;

    /// <summary>Each level has its own seed, so that the order in which levels are built does not matter.</summary>
    public int Seed => (int)Mode * SeedsPerMode + Id;

    public override string ToString() => $"{Mode} level {Id} ({Theme.Title})";
}
