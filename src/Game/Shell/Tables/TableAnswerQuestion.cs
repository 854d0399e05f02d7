/*
 * Keeps the four-option quiz questions indexed by ID, filled through TableBase when the singleton
 * is initialised.
 */
namespace Quillon.Game.Shell.Tables;

/// <summary>A quiz question with four options.</summary>
public sealed class DRAnswerQuestion
{
    public int ID;
    public required string Question;
    public required string OptionA;
    public required string OptionB;
    public required string OptionC;
    public required string OptionD;
    public required string Answer;
}

/// <summary>The daily quiz's four-option questions.</summary>
public sealed class TableAnswerQuestion : KeyedTable<TableAnswerQuestion, int, DRAnswerQuestion>
{
    TableAnswerQuestion()
        : base(row => row.ID) { }

    /// <summary>
    /// TableResource appends this to "Table/" to find the asset, so renaming either one alone makes
    /// loading throw.
    /// </summary>
    protected override string m_TableName => "AnswerQuestion";

    public DRAnswerQuestion? Get(int id) => Find(id);
}
