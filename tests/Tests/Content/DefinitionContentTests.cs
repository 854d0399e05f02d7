using System.Text.RegularExpressions;
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Words;

namespace Quillon.Tests.Content;

/// <summary>Holds the definitions that the dictionary shows to what a player needs of them: a clue, not the answer.</summary>
public sealed class DefinitionContentTests
{
    /// <summary>A word hidden in a longer word of the definition is heard from this length on: BALL in BASEBALL.</summary>
    const int ShortestHeardPart = 4;

    static readonly SourceFolder sSources = new(Repository.Find().Content);
    static readonly WordRoots sRoots = new(
        Vocabulary.Everyday(sSources).Select(word => word.ToLowerInvariant()).ToHashSet()
    );

    [Fact]
    public void NoDefinitionGivesItsWordAway()
    {
        var entries = ThemeReader
            .ReadAll(sSources)
            .Concat(FixedLevels.ReadThemes(sSources))
            .SelectMany(theme => theme.Entries)
            .Where(entry => entry.Sense != null);

        AssertNone(
            from entry in entries
            let heard = Giveaway(entry.Word, entry.Sense!.Text)
            where heard != null
            select $"{entry.Line.File}:{entry.Line.Number}: {entry.Word} is given away by {heard}"
        );
    }

    [Theory]
    [InlineData("LIONESS", "A female lion.", "lion")]
    [InlineData("TIGRESS", "A female tiger.", "tiger")]
    [InlineData("FIREFIGHTER", "A person who puts out fires.", "fires")]
    [InlineData("FIREFIGHTER", "Someone trained in fighting blazes.", "fighting")]
    [InlineData("CROSSROADS", "Where one road meets another.", "road")]
    [InlineData("RUNNER", "A person who runs races.", "runs")]
    [InlineData("HAPPINESS", "The state of being happily content.", "happily")]
    [InlineData("SOFTBALL", "A game like baseball.", "baseball (ball)")]
    [InlineData("TEEN", "A person aged thirteen to nineteen.", "nineteen (teen)")]
    [InlineData("FOOTSTOOL", "A rest for tired feet.", "feet")]
    [InlineData("ANYONE", "Any one person at all.", null)]
    [InlineData("POSTMAN", "A man who brings the letters.", null)]
    [InlineData("SON", "A person's boy, whatever his age.", null)]
    [InlineData("QUESTION", "A sentence that asks for an answer.", null)]
    public void ADefinitionGivesAwayItsWordsRootsAndParts(string word, string definition, string? expected) =>
        Assert.Equal(expected, Giveaway(word, definition));

    /// <summary>
    /// The word of the definition that gives the entry's word away, with what is heard in it when that is less than
    /// the whole: the word itself or its root (LION for LIONESS), a word that a compound is made of (FIRE for
    /// FIREFIGHTER), or one of these inside a longer word (BALL in BASEBALL for SOFTBALL).
    /// </summary>
    static string? Giveaway(string entry, string definition)
    {
        var word = entry.ToLowerInvariant();
        var parts = sRoots.PartsOf(word);
        foreach (var token in Regex.Split(definition.ToLowerInvariant(), "[^a-z]+").Where(token => token.Length > 0))
        {
            if (token.StartsWith(word, StringComparison.Ordinal) || sRoots.RootsOf(token).Overlaps(parts))
                return token;
            var inside = sRoots
                .PartsOf(token)
                .Intersect(parts)
                .FirstOrDefault(part => part.Length >= ShortestHeardPart);
            if (inside != null)
                return $"{token} ({inside})";
        }
        return null;
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.Take(150).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
