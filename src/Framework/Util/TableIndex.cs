/*
 * Groups items into lists by the key the getter computes, taking each new key's list from a pool.
 * Dispose hands the lists and the dictionary to the pool and clears the field, after which Add,
 * Remove, Get and Clear throw ObjectDisposedException.
 */
namespace Quillon.Framework.Util;

/// <summary>Finds a table's rows by a key. The rows of one key keep the order in which they were added.</summary>
public sealed class TableIndex<TKeyType, TDataItem>(Func<TDataItem, TKeyType> keyGetter) : IDisposable
    where TKeyType : notnull
{
    readonly Func<TDataItem, TKeyType> mGetKeyByDataItem = keyGetter;
    Dictionary<TKeyType, List<TDataItem>>? mIndex = [];

    public IDictionary<TKeyType, List<TDataItem>> Dictionary =>
        mIndex ?? throw new ObjectDisposedException(GetType().Name);

    public void Add(TDataItem item)
    {
        var key = mGetKeyByDataItem(item);
        if (!Dictionary.TryGetValue(key, out var rows))
            Dictionary[key] = rows = ListPool<TDataItem>.Get();
        rows.Add(item);
    }

    /// <summary>
    /// The key is computed anew, so it must not have changed since Add; a key without a list throws
    /// KeyNotFoundException.
    /// </summary>
    public void Remove(TDataItem item) => Dictionary[mGetKeyByDataItem(item)].Remove(item);

    public IReadOnlyList<TDataItem> Get(TKeyType key) =>
        Dictionary.TryGetValue(key, out var rows) ? rows : Array.Empty<TDataItem>();

    public void Clear()
    {
        foreach (var rows in Dictionary.Values)
            rows.Clear();
        Dictionary.Clear();
    }

    public void Dispose()
    {
        if (mIndex is null)
            return;
        foreach (var rows in mIndex.Values)
            rows.Release2Pool();
        mIndex.Release2Pool();
        mIndex = null;
    }
}
