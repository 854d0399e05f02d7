/*
 * Keeps a second index in step with the base table: each hook here runs the base step first and
 * then repeats it on SecondIndex, so a row can be found by either key.
 */
namespace Quillon.Game.Shell.Tables;

/// <summary>A table whose rows are also filed under a second key.</summary>
public abstract class TwoKeyTable<TTable, TKey, TSecondKey, TRow>(
    Func<TRow, TKey> key,
    Func<TRow, TSecondKey> secondKey
) : KeyedTable<TTable, TKey, TRow>(key)
    where TTable : TwoKeyTable<TTable, TKey, TSecondKey, TRow>
    where TKey : notnull
    where TSecondKey : notnull
    where TRow : class
{
    protected TableIndex<TSecondKey, TRow> SecondIndex { get; } = new(secondKey);

    protected override void OnAdd(TRow item)
    {
        base.OnAdd(item);
        SecondIndex.Add(item);
    }

    /// <summary>
    /// A subclass that overrides this must call it, or removed rows stay filed under their second
    /// key.
    /// </summary>
    protected override void OnRemove(TRow item)
    {
        base.OnRemove(item);
        SecondIndex.Remove(item);
    }

    protected override void OnClear()
    {
        base.OnClear();
        SecondIndex.Clear();
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        SecondIndex.Dispose();
    }
}
