namespace Quillon.Tools.Dictionary;

/// <summary>A word in lower case, with its definition lines: <c>1. (noun) a small cat</c>.</summary>
public sealed record WordData(string word, List<string> wordData)
{
    const int MostSenses = 5;

    public static WordData Of(string word, IEnumerable<DicDataToWebster?> senses) =>
        new(word, [.. senses.OfType<DicDataToWebster>().Take(MostSenses).Select(Line)]);

    static string Line(DicDataToWebster sense, int index) => $"{index + 1}. ({sense.partOfSpeech}) {sense.text}";
}
