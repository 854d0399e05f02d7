using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Shell.Tables;

/// <summary>A window in which one kind of event overrides the weekly schedule.</summary>
public sealed class DRActivity
{
    public int Id;
    public EActivityType ActivityType;
    public DateTime StartTime;
    public DateTime EndTime;
}

/// <summary>The event windows that override the weekly schedule.</summary>
public sealed class TableActivity : KeyedTable<TableActivity, int, DRActivity>
{
    TableActivity()
        : base(row => row.Id) { }

    protected override string m_TableName => "Activity";

    public DRActivity? Get(int id) => Find(id);
}
