using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Rules;

/// <summary>The board in play. It is empty until the first game starts, and outlives the game's screen.</summary>
public sealed class GameModel : AbstractModel
{
    public int Width;
    public int Height;

    /// <summary>The id of the level's record, which on the tour is not the number that the player sees.</summary>
    public int LevelId;

    public EGameMode GameMode;

    /// <summary>The cells, indexed [x, y] from the bottom left.</summary>
    public GridData[,] Grids = new GridData[0, 0];

    public List<GridWord> TargetWords = [];
    public bool IsGameWin;
    public string Title = "";

    /// <summary>The board is shown upside down. Its coordinates stay as they are.</summary>
    public bool IsRotated;

    public int RoundScore;

    public GridWord? GetGridWord(string word) => TargetWords.Find(target => target.Word == word);

    /// <summary>The cell at a position, or null outside the board.</summary>
    public GridData? GetGrid(int x, int y) => new GridCoord(x, y).IsInside(Width, Height) ? Grids[x, y] : null;

    /// <summary>The cells under a target word, from its first letter to its last.</summary>
    public IEnumerable<GridData> GridsOf(GridWord word) => word.Cells().Select(cell => Grids[cell.X, cell.Y]);

    protected override void OnInit() { }
}
