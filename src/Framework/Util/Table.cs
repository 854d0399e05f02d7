using System.Collections;

namespace Quillon.Framework.Util;

/// <summary>A collection of rows whose storage, usually a few key indexes, is the derived table's choice.</summary>
public abstract class Table<TDataItem> : IEnumerable<TDataItem>, IDisposable
{
    public void Add(TDataItem item) => OnAdd(item);

    public void Remove(TDataItem item) => OnRemove(item);

    public void Clear() => OnClear();

    public void Dispose() => OnDispose();

    public abstract IEnumerator<TDataItem> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void OnAdd(TDataItem item);

    protected abstract void OnRemove(TDataItem item);

    protected abstract void OnClear();

    protected abstract void OnDispose();
}
