using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quillon.Content.Words;

/// <summary>
/// The maintained lists of obscenities, slurs and sexual terms in English that package.json pins. Their phrases are
/// read as their letters run together, the way a board would spell them: "strap on" is STRAPON.
/// </summary>
public static partial class ObscenityLists
{
    /// <summary>
    /// Each list's file in its package. Every one holds an array of entries in JSON, as it stands or as what a
    /// JavaScript module exports.
    /// </summary>
    public static readonly IReadOnlyList<string> PackageFiles =
    [
        "naughty-words/en.json",
        "badwords-list/lib/array.js",
        "leo-profanity/dictionary/default.json",
    ];

    /// <summary>The entries of all the lists, each once.</summary>
    public static IReadOnlyList<string> Read(SourceFolder sources) =>
        [.. PackageFiles.SelectMany(file => Read(sources, file)).Distinct()];

    /// <summary>
    /// The entries of three letters or more of one list, in capitals. Those with digits or signs, which stand for
    /// letters in writing, cannot be spelled on a board.
    /// </summary>
    public static IReadOnlyList<string> Read(SourceFolder sources, string packageFile)
    {
        var file = StockPackages.Locate(sources, packageFile);
        var json = ModuleExport().Match(File.ReadAllText(file)) is { Success: true } module
            ? module.Groups["json"].Value
            : File.ReadAllText(file);
        return [.. Entries(file, json).Select(Spelled).Where(IsSpellable).Distinct()];
    }

    static string[] Entries(string file, string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<string[]>(json) ?? throw new JsonException("null");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{file}: expected a list of words in JSON ({error.Message})");
        }
    }

    static string Spelled(string entry) => Gaps().Replace(entry, "").ToUpperInvariant();

    static bool IsSpellable(string word) => Letters().IsMatch(word);

    [GeneratedRegex(@"^\s*module\.exports\s*=\s*(?<json>.*?);?\s*$", RegexOptions.Singleline)]
    private static partial Regex ModuleExport();

    [GeneratedRegex(@"[\s-]")]
    private static partial Regex Gaps();

    [GeneratedRegex("^[A-Z]{3,}$")]
    private static partial Regex Letters();
}
