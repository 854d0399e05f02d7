namespace Quillon.Game.Shell.Tables;

/// <summary>A quiz question whose answer is spelled from letter tiles.</summary>
public sealed class DRRoriQuestion
{
    public int ID;
    public required string Question;
    public required string Answer;
}

/// <summary>The daily quiz's word questions.</summary>
public sealed class TableRoriQuestion : KeyedTable<TableRoriQuestion, int, DRRoriQuestion>
{
    TableRoriQuestion()
        : base(row => row.ID) { }

    protected override string m_TableName => "RoriQuestion";

    public DRRoriQuestion? Get(int id) => Find(id);
}
