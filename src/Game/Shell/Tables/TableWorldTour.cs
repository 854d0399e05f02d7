namespace Quillon.Game.Shell.Tables;

/// <summary>
/// One city on the route of tour week <c>Id</c>. Its stamp and its badge may be empty; they are named after the city and
/// the country in plain letters, which saves and sprites keep, while <c>City</c> is spelled as it is written.
/// </summary>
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
    readonly Dictionary<string, string> m_Places = [];

    TableWorldTour()
        : base(row => row.Id) { }

    protected override string m_TableName => "WorldTour";

    /// <summary>The cities of one week, in the order of the route.</summary>
    public List<DRWorldTour> Get(int id) => [.. Index.Get(id)];

    /// <summary>The name of the city or the country that a stamp or a badge is named after, as it is spelled.</summary>
    public string PlaceOf(string souvenir) => m_Places.GetValueOrDefault(souvenir, souvenir);

    protected override void OnAdd(DRWorldTour item)
    {
        base.OnAdd(item);
        foreach (var (souvenir, place) in new[] { (item.Stamp, item.City), (item.Badge, item.Country) })
            if (souvenir != "")
                m_Places.TryAdd(souvenir, place);
    }

    protected override void OnClear()
    {
        base.OnClear();
        m_Places.Clear();
    }
}
