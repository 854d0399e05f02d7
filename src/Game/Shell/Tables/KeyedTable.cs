namespace Quillon.Game.Shell.Tables;

/// <summary>A table with one index. It enumerates key by key, in the order in which the keys first appear.</summary>
public abstract class KeyedTable<TTable, TKey, TRow>(Func<TRow, TKey> key) : TableBase<TTable, TRow>
    where TTable : KeyedTable<TTable, TKey, TRow>
    where TKey : notnull
    where TRow : class
{
    public TableIndex<TKey, TRow> Index { get; } = new(key);

    public override IEnumerator<TRow> GetEnumerator() =>
        Index.Dictionary.Values.SelectMany(rows => rows).GetEnumerator();

    protected TRow? Find(TKey value) => Index.Get(value).FirstOrDefault();

    protected override void OnAdd(TRow item) => Index.Add(item);

    protected override void OnRemove(TRow item) => Index.Remove(item);

    protected override void OnClear() => Index.Clear();

    protected override void OnDispose() => Index.Dispose();
}
