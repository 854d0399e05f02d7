namespace Quillon.Game.Shell.Tables;

/// <summary>One step of the score road.</summary>
public sealed class DRScoreSystemLevels
{
    public int ID;
    public required string Name;
    public int Score;
    public int Level;
    public int AwardID;
}

/// <summary>The steps of the score road, by badge name.</summary>
public sealed class TableScoreSystemLevels : KeyedTable<TableScoreSystemLevels, string, DRScoreSystemLevels>
{
    TableScoreSystemLevels()
        : base(row => row.Name) { }

    protected override string m_TableName => "ScoreSystemLevels";
}
