namespace Quillon.Content.Words;

/// <summary>A level's title and the words that its levels are drawn from.</summary>
/// <param name="Heading">The line that gives the title, to which a fault of the whole theme points.</param>
public sealed record Theme(string Title, IReadOnlyList<ThemeEntry> Entries, SourceLine Heading)
{
    public IEnumerable<string> Words => Entries.Select(entry => entry.Word);
}

/// <summary>A theme's word, in capitals. It has no sense of its own when another theme defines it.</summary>
/// <param name="IsMainSense">Of the word's several senses, this is the everyday one.</param>
public sealed record ThemeEntry(string Word, Sense? Sense, bool IsMainSense, SourceLine Line);
