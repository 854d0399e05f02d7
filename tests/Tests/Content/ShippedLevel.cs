using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Tests.Content;

/// <summary>A shipped level, filled as the game fills it, and read the slow, obvious way.</summary>
public sealed class ShippedLevel(EGameMode mode, LevelData data)
{
    readonly GridData[,] mGrids = GameUtility.BuildGrids(data);

    public EGameMode Mode => mode;
    public LevelData Data => data;
    public IEnumerable<string> Words => data.Words.Select(word => word.Word);

    /// <summary>Needs a running game, because the levels come through its loader.</summary>
    public static List<ShippedLevel> Load(EGameMode mode, IEnumerable<int> ids) =>
        [
            .. ids.Select(id => new ShippedLevel(
                mode,
                GameUtility.LoadLevelData(LevelResources.FolderOf(mode), id)
                    ?? throw new InvalidDataException($"{mode} level {id} does not load")
            )),
        ];

    /// <summary>Every straight swipe that spells one of the given words.</summary>
    public IEnumerable<GridWord> Swipes(HashSet<string> words)
    {
        foreach (var grid in mGrids)
        foreach (var direction in GridDirection.Directions)
        {
            var start = new GridCoord(grid.X, grid.Y);
            string letters = "";
            for (var cell = start; cell.IsInside(data.Width, data.Height); cell = cell.Step(direction))
            {
                letters += mGrids[cell.X, cell.Y].Value;
                if (words.Contains(letters))
                    yield return GridWord.At(letters, start, direction);
            }
        }
    }

    public override string ToString() => $"{mode} level {data.LevelId} ({data.Title})";
}
