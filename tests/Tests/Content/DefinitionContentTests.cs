/*
 * Reads the entries of the theme files and of the fixed levels, and tests those that carry a
 * sense: the text must not give its word away, and the dictionary's font must be able to show it.
 * A table of examples pins down what WordRoots.Everyday.Giveaway counts as giving a word away,
 * which the first check relies on.
 */
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Words;
using Quillon.Engine.Assets;
using Quillon.Engine.Text;
using Quillon.Game.Ui;

namespace Quillon.Tests.Content;

/// <summary>Holds the definitions that the dictionary shows to what a player needs of them: a clue, not the answer.</summary>
public sealed class DefinitionContentTests
{
    static readonly SourceFolder sSources = new(Repository.Find().Content);

    [Fact]
    public void NoDefinitionGivesItsWordAway()
    {
        var entries = ThemeReader
            .ReadAll(sSources)
            .Concat(FixedLevels.ReadThemes(sSources))
            .SelectMany(theme => theme.Entries)
            .Where(entry => entry.Sense != null);

        // Giveaway returns the telltale part of the text, or null when there is none. Each message
        // begins with file and line, so the entry can be found at once.
        AssertNone(
            from entry in entries
            let heard = WordRoots.Everyday.Giveaway(entry.Word, entry.Sense!.Text)
            where heard != null
            select $"{entry.Line.File}:{entry.Line.Number}: {entry.Word} is given away by {heard}"
        );
    }

    [Fact]
    public void TheDictionaryTypefaceHasEveryLetterOfTheDefinitions()
    {
        // The variable is not read again; it keeps the app open while the font is looked up and
        // used.
        using var app = new HeadlessApp();
        var font = Resources.Current.Require<Font>(TextStyles.Body.Font);
        var senses = ThemeReader
            .ReadAll(sSources)
            .Concat(FixedLevels.ReadThemes(sSources))
            .SelectMany(theme => theme.Entries)
            .Where(entry => entry.Sense != null);

        // Comparing with an empty list makes a failure name the words at fault.
        Assert.Equal([], senses.Where(entry => !font.CanShow(entry.Sense!.Text)).Select(entry => entry.Word));
    }

    /// <summary>
    /// The expected text is the word as the definition has it, with the shared part in brackets
    /// when it is buried in a longer word: SOFTBALL gives "baseball (ball)". Null means that
    /// nothing is given away, and a shared piece alone need not count: "man" is allowed for
    /// POSTMAN, and "person's" for SON.
    /// </summary>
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
        Assert.Equal(expected, WordRoots.Everyday.Giveaway(word, definition));

    static void AssertNone(IEnumerable<string> faults)
    {
        // The query runs only as far as the first 150 faults, which keeps the message readable. An
        // empty list still proves that there are none.
        var found = faults.Take(150).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
