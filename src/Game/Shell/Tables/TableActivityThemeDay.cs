namespace Quillon.Game.Shell.Tables;

/// <summary>A theme day's name and icon, and the line colour (as HTML text) whose words count.</summary>
public sealed class DRActivityThemeDay
{
    public int Id;
    public required string Name;
    public required string Icon;
    public required string Color;
    public required string ItemName;
}

/// <summary>The themes of the theme days.</summary>
public sealed class TableActivityThemeDay : KeyedTable<TableActivityThemeDay, int, DRActivityThemeDay>
{
    TableActivityThemeDay()
        : base(row => row.Id) { }

    protected override string m_TableName => "ThemeDay";

    public DRActivityThemeDay? Get(int id) => Find(id);
}
