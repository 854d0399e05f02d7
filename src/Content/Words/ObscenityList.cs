using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quillon.Content.Words;

/// <summary>
/// A maintained list of obscenities, slurs and sexual terms in English, pinned as an npm package. Its phrases are
/// read as their letters run together, the way a board would spell them: "strap on" is STRAPON.
/// </summary>
public static partial class ObscenityList
{
    const string PackageFile = "naughty-words/en.json";

    /// <summary>The entries of three letters or more, in capitals. Those with digits or signs cannot be spelled.</summary>
    public static IReadOnlyList<string> Read(SourceFolder sources)
    {
        var file = StockPackages.Locate(sources, PackageFile);
        var entries =
            JsonConvert.DeserializeObject<string[]>(File.ReadAllText(file))
            ?? throw new ContentException($"{file}: expected a list of words");
        return [.. entries.Select(Spelled).Where(IsSpellable).Distinct()];
    }

    static string Spelled(string entry) => Gaps().Replace(entry, "").ToUpperInvariant();

    static bool IsSpellable(string word) => Letters().IsMatch(word);

    [GeneratedRegex(@"[\s-]")]
    private static partial Regex Gaps();

    [GeneratedRegex("^[A-Z]{3,}$")]
    private static partial Regex Letters();
}
