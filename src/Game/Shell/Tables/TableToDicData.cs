using Newtonsoft.Json;

namespace Quillon.Game.Shell.Tables;

/// <summary>A word and its definition. A lookup that finds no definition gives a row with neither.</summary>
public sealed class DRDicData
{
    public int ID;
    public string? Word;
    public string? WordData;
}

/// <summary>The definitions of words, in one resource for each word length.</summary>
public static class TableToDicData
{
    const string TableName = "datadictionary";

    static readonly AppLocal<Dictionary<int, Dictionary<string, string?>?>> s_DefinitionsByLength = new(() => []);

    /// <summary>The definition of a word of <paramref name="Number"/> letters; null when that length has no table.</summary>
    public static DRDicData? Get(int Number, string wordId)
    {
        var byLength = s_DefinitionsByLength.Value;
        if (!byLength.TryGetValue(Number, out var definitions))
            byLength[Number] = definitions = ReadDefinitions(Number);

        if (definitions is null)
            return null;
        return definitions.TryGetValue(wordId, out var text) ? new() { Word = wordId, WordData = text } : new();
    }

    /// <summary>Reads all rows of one word length afresh.</summary>
    public static List<DRDicData> OutInity(int number) => TableResource.ReadRows<DRDicData>(TableName + number);

    static Dictionary<string, string?>? ReadDefinitions(int length)
    {
        try
        {
            return TableResource
                .FindRows<DRDicData>(TableName + length)
                ?.Where(row => row?.Word is not null)
                .GroupBy(row => row.Word!)
                .ToDictionary(rows => rows.Key, rows => rows.Last().WordData);
        }
        catch (JsonException error)
        {
            Log.Error($"The definitions of length {length} cannot be read: {error.Message}");
            return null;
        }
    }
}
