namespace Quillon.Game.Shell.Tables;

/// <summary>The token and the target of a Tuesday event.</summary>
public sealed class DRActivityTuesday
{
    public int Id;
    public required string Name;
    public required string ItemIcon;
    public int ItemCount;
    public required string ItemName;
}

/// <summary>The Tuesday events.</summary>
public sealed class TableActivityTuesday : KeyedTable<TableActivityTuesday, int, DRActivityTuesday>
{
    TableActivityTuesday()
        : base(row => row.Id) { }

    protected override string m_TableName => "ActivityTuesday";

    public DRActivityTuesday? Get(int id) => Find(id);
}
