namespace Quillon.Content.Words;

/// <summary>The words of the language, in capitals and with their inflections.</summary>
public static class Vocabulary
{
    /// <summary>The words that nearly every player knows.</summary>
    public static IEnumerable<string> Everyday(SourceFolder sources) => Read(sources, "words/everyday.txt");

    public static IEnumerable<string> All(SourceFolder sources) =>
        Everyday(sources).Concat(Read(sources, "words/uncommon.txt"));

    static IEnumerable<string> Read(SourceFolder sources, string path) =>
        sources.Lines(path).Select(line => line.Text.ToUpperInvariant());
}
