namespace Quillon.Game.Board.Grid;

/// <summary>One cell of the board, as it is played and saved.</summary>
public sealed class GridData
{
    public int X;
    public int Y;

    /// <summary>The cell's letter.</summary>
    public string Value = "";

    /// <summary>A letter of a target word lies here.</summary>
    public bool IsTarget;

    /// <summary>A found word covers this cell.</summary>
    public bool IsCompleted;

    /// <summary>The magic wand has removed this filler letter.</summary>
    public bool IsDeleted;

    public bool IsStar;
    public bool IsFeather;

    /// <summary>The colour index of the feather token.</summary>
    public int ItemColor;
}
