namespace Quillon.Game.Shell.Tables;

/// <summary>The token and the badge of a weekend event.</summary>
public sealed class DRActivityWeekend
{
    public int Id;
    public int ActivityId;
    public required string Name;
    public required string ItemIcon;
    public required string BadgeName;
}

/// <summary>The weekend events. Every lookup is by <c>ActivityId</c>: a row has no month.</summary>
public sealed class TableActivityWeekend : TwoKeyTable<TableActivityWeekend, int, int, DRActivityWeekend>
{
    TableActivityWeekend()
        : base(row => row.ActivityId, row => row.ActivityId) { }

    public TableIndex<int, DRActivityWeekend> MonthIdIndex => SecondIndex;

    protected override string m_TableName => "ActivityWeekend";

    public DRActivityWeekend? Get(int id) => Find(id);

    public List<DRActivityWeekend> GetByMonthId(int monthId) => [.. Index.Get(monthId)];
}
