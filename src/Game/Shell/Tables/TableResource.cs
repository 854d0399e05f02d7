/*
 * Loads a table's JSON text asset and deserialises it into rows.
 */
using Newtonsoft.Json;

namespace Quillon.Game.Shell.Tables;

/// <summary>Reads the rows of a table's resource.</summary>
static class TableResource
{
    /// <summary>
    /// Blank text or a JSON null deserialises to null and throws like a missing asset, while "[]"
    /// gives an empty list.
    /// </summary>
    public static List<TRow> ReadRows<TRow>(string tableName) =>
        FindRows<TRow>(tableName) ?? throw new FileNotFoundException($"The table {tableName} is missing or empty.");

    public static List<TRow>? FindRows<TRow>(string tableName) =>
        Resources.Current.Load<TextAsset>("Table/" + tableName) is { } asset
            ? JsonConvert.DeserializeObject<List<TRow>>(asset.Text)
            : null;
}
