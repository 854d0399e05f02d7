namespace Quillon.Game.Shell.Tables;

/// <summary>The text of one reminder.</summary>
public sealed class DRNotification
{
    public int id;
    public required string title;
    public required string content;
}

/// <summary>The texts of the local notifications.</summary>
public sealed class TableNotification : KeyedTable<TableNotification, int, DRNotification>
{
    TableNotification()
        : base(row => row.id) { }

    protected override string m_TableName => "Notification";

    public int Count => Index.Dictionary.Count;

    public DRNotification Get(int id) => Index.Get(id).First();
}
