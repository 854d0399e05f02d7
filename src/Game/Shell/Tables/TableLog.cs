namespace Quillon.Game.Shell.Tables;

/// <summary>Where one analytics event goes: to analytics when <c>LogFirebase</c> is above 0, to attribution when it has a token.</summary>
public sealed class DRLog
{
    public required string EventName;
    public int LogFirebase;
    public string? AdjustToken;
    public string? AdjustIOSToken;
}

/// <summary>The routing of analytics events, by event name.</summary>
public sealed class TableLog : KeyedTable<TableLog, string, DRLog>
{
    TableLog()
        : base(row => row.EventName) { }

    protected override string m_TableName => "Log";

    public DRLog? Get(string? eventName) => eventName is null ? null : Find(eventName);
}
