namespace Quillon.Tools.Dictionary;

/// <summary>Where the dictionary service is, and its keys. Not a record, so that no log can ever print them.</summary>
public sealed class DictionarySettings
{
    public const string AddressVariable = "QUILLON_DICTIONARY_URL";
    public const string FirstKeyVariable = "QUILLON_DICTIONARY_KEY_1";
    public const string SecondKeyVariable = "QUILLON_DICTIONARY_KEY_2";
    public const string SourceVariable = "QUILLON_DICTIONARY_SOURCE";

    const int SingleSource = 1;
    const int AllSources = 2;

    public string BaseAddress { get; init; } = "";
    public string FirstKey { get; init; } = "";
    public string SecondKey { get; init; } = "";

    /// <summary>1 asks one source dictionary with the first key; anything else asks all of them with the second.</summary>
    public int tmpQ { get; init; } = AllSources;

    /// <summary>The variables that must be set before a request can be made.</summary>
    public IEnumerable<string> Missing
    {
        get
        {
            if (
                !Uri.TryCreate(BaseAddress, UriKind.Absolute, out var address)
                || address.Scheme is not ("http" or "https")
            )
                yield return AddressVariable;
            if (Source.Key == "")
                yield return Source.KeyVariable;
        }
    }

    (string Name, string Key, string KeyVariable) Source =>
        tmpQ == SingleSource ? ("webster", FirstKey, FirstKeyVariable) : ("all", SecondKey, SecondKeyVariable);

    public static DictionarySettings Read(Func<string, string?> variable) =>
        new()
        {
            BaseAddress = variable(AddressVariable) ?? "",
            FirstKey = variable(FirstKeyVariable) ?? "",
            SecondKey = variable(SecondKeyVariable) ?? "",
            tmpQ = int.TryParse(variable(SourceVariable), out int source) ? source : AllSources,
        };

    public string RequestFor(string word) =>
        $"{BaseAddress.TrimEnd('/')}/v4/word.json/{Uri.EscapeDataString(word)}/definitions"
        + $"?limit=200&includeRelated=false&sourceDictionaries={Source.Name}&useCanonical=false&includeTags=false"
        + $"&api_key={Uri.EscapeDataString(Source.Key)}";
}
