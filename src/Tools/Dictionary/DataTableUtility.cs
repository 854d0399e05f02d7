using Newtonsoft.Json;

namespace Quillon.Tools.Dictionary;

/// <summary>Reads JSON arrays of rows.</summary>
public static class DataTableUtility
{
    /// <summary>The rows of a shipped table.</summary>
    public static List<T> LoadTable<T>(string path) =>
        LoadTableToDic<T>(Resources.Current.Require<TextAsset>("Table/" + path).Text) ?? [];

    public static TTable LoadTable<TTable, TTableItem>(string path)
        where TTable : Table<TTableItem>, new()
    {
        var table = new TTable();
        LoadTable<TTableItem>(path).ForEach(table.Add);
        return table;
    }

    /// <param name="path">Despite its name, the JSON text itself.</param>
    public static List<T>? LoadTableToDic<T>(string path) => JsonConvert.DeserializeObject<List<T>>(path);
}
