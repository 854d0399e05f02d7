using System.Text.RegularExpressions;

namespace Quillon.Content.Words;

/// <summary>One meaning of a word.</summary>
public sealed partial record Sense(string PartOfSpeech, string Text)
{
    const int StemLength = 4;
    const double SharedStemsOfTwins = 0.5;

    static readonly HashSet<string> s_FillerWords =
    [
        .. (
            "the and for with that from its are one who you your used use into which when where something someone "
            + "often usually very has have can such kind made other out person small large"
        ).Split(' '),
    ];

    /// <summary>True when the two say much the same, so that a dictionary would print only one of them.</summary>
    public bool IsTwinOf(Sense other)
    {
        HashSet<string> mine = Stems(),
            theirs = other.Stems();
        return PartOfSpeech == other.PartOfSpeech
            && mine.Intersect(theirs).Count() >= SharedStemsOfTwins * Math.Min(mine.Count, theirs.Count);
    }

    HashSet<string> Stems() =>
        [
            .. WordPattern
                .Matches(Text.ToLowerInvariant())
                .Select(match => match.Value)
                .Where(word => !s_FillerWords.Contains(word))
                .Select(word => word.TrimEnd('s'))
                .Select(word => word[..Math.Min(word.Length, StemLength)]),
        ];

    [GeneratedRegex("[a-z]{3,}")]
    private static partial Regex WordPattern { get; }
}
