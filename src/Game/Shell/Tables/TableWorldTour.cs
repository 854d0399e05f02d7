namespace Quillon.Game.Shell.Tables;

/// <summary>One city on the route of tour week <c>Id</c>. Its stamp and its badge may be empty.</summary>
public sealed class DRWorldTour
{
    public int Id;
    public required string City;
    public required string Country;
    public int LevelCount;
    public required string Stamp;
    public required string Badge;
}

/// <summary>The routes of the world tour, by tour week.</summary>
public sealed class TableWorldTour : KeyedTable<TableWorldTour, int, DRWorldTour>
{
    TableWorldTour()
        : base(row => row.Id) { }

    protected override string m_TableName => "WorldTour";

    /// <summary>The cities of one week, in the order of the route.</summary>
    public List<DRWorldTour> Get(int id) => [.. Index.Get(id)];
}
