namespace Quillon.Game.Shell.Tables;

/// <summary>A background with its colour and its range of levels.</summary>
public sealed class DRColorBg
{
    public required string BgName;
    public int ColorId;
    public required int[] LevelSection;
    public int PosGetId;
}

/// <summary>The level backgrounds, by name.</summary>
public sealed class TableColorBg : KeyedTable<TableColorBg, string, DRColorBg>
{
    const int LastRegularPosition = 10;

    TableColorBg()
        : base(row => row.BgName) { }

    protected override string m_TableName => "LevelBg";

    public DRColorBg? Get(string eventName) => Find(eventName);

    /// <summary>All backgrounds, or only the regular ones; null when there are none.</summary>
    public List<DRColorBg>? GetAll(bool CanNeer)
    {
        var rows = this.Where(row => CanNeer || row.PosGetId <= LastRegularPosition).ToList();
        return rows.Count > 0 ? rows : null;
    }
}
