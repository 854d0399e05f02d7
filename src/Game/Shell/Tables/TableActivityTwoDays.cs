/*
 * Holds the steps of the two-day events, indexed by Id to find one step and by ActivityId to
 * gather the steps that share an event.
 */
namespace Quillon.Game.Shell.Tables;

/// <summary>One step of a two-day event.</summary>
public sealed class DRActivityTwoDays
{
    public int Id;
    public int ActivityId;
    public required string Name;
    public int ItemCount;
    public required string ItemIcon;
    public required string ItemName;
    public int CoinReward;
}

/// <summary>The steps of the two-day events.</summary>
public sealed class TableActivityTwoDays : TwoKeyTable<TableActivityTwoDays, int, int, DRActivityTwoDays>
{
    TableActivityTwoDays()
        : base(row => row.Id, row => row.ActivityId) { }

    public TableIndex<int, DRActivityTwoDays> ActivityIdIndex => SecondIndex;

    protected override string m_TableName => "ActivityTwoDays";

    public DRActivityTwoDays? Get(int id) => Find(id);

    /// <summary>
    /// The spread copies the matches into a new list, so a caller can sort or trim it without
    /// changing the index.
    /// </summary>
    public List<DRActivityTwoDays> GetListByActivityId(int activityId) => [.. ActivityIdIndex.Get(activityId)];
}
