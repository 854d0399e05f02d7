namespace Quillon.Game.Shell.Tables;

/// <summary>A configuration table: one instance, filled on first use from a JSON array of rows among the resources.</summary>
public abstract class TableBase<TTable, TDataRow> : Table<TDataRow>, ISingleton
    where TTable : TableBase<TTable, TDataRow>
{
    public static TTable Instance => SingletonProperty<TTable>.Instance;

    protected abstract string m_TableName { get; }

    public virtual void OnSingletonInit()
    {
        foreach (var row in TableResource.ReadRows<TDataRow>(m_TableName))
            OnAdd(row);
    }
}
