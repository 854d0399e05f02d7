using Quillon.Content.Words;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Content.Levels;

/// <summary>Reads a filled board in all eight directions for words that should not be there.</summary>
public sealed class Proofreader(BlockList blocked)
{
    /// <summary>
    /// Refuses a board that spells a stray. The builder redraws its own boards until they are clean, so this stops
    /// only at one that was laid out by hand or in the editor.
    /// </summary>
    /// <exception cref="ContentException">The board spells a stray, which the message names.</exception>
    public void Require(EGameMode mode, LevelData level)
    {
        if (FindStrays(level).FirstOrDefault() is not { } stray)
            return;
        string what = level.Words.Exists(word => word.Word == stray.Word) ? "a second copy of" : "the blocked word";
        throw new ContentException(
            $"{mode} level {level.LevelId} ({level.Title}) spells {what} {stray.Word} at "
                + $"{LevelConfig.CodeOf(stray.Direction)}-{stray.StartX},{stray.StartY}: give it another seed, or move its words"
        );
    }

    /// <summary>
    /// Every second copy of a target, and every blocked word that is more than a part of an innocent target.
    /// </summary>
    public IEnumerable<GridWord> FindStrays(LevelData level)
    {
        var targets = level.Words.Select(word => (word.Word, Cells: word.Cells().ToHashSet())).ToList();
        foreach (var line in ReadLines(GameUtility.BuildGrids(level)))
        {
            foreach (var (target, cells) in targets)
            foreach (var copy in Occurrences(line, target).Where(copy => !cells.IsSupersetOf(copy.Cells())))
                yield return copy;

            foreach (var stray in blocked.FoundIn(line.Word).SelectMany(word => Occurrences(line, word)))
            {
                if (!targets.Exists(target => target.Cells.IsSupersetOf(stray.Cells())))
                    yield return stray;
            }
        }
    }

    /// <summary>Each row, column and diagonal from edge to edge, once in each direction.</summary>
    static IEnumerable<GridWord> ReadLines(GridData[,] grids)
    {
        bool IsInside(GridCoord cell) => cell.IsInside(grids.GetLength(0), grids.GetLength(1));

        foreach (var grid in grids)
        foreach (var direction in GridDirection.Directions)
        {
            var start = new GridCoord(grid.X, grid.Y);
            if (IsInside(start.Step(direction, -1)))
                continue;

            var cells = Enumerable.InfiniteSequence(0, 1).Select(i => start.Step(direction, i)).TakeWhile(IsInside);
            yield return GridWord.At(
                string.Concat(cells.Select(cell => grids[cell.X, cell.Y].Value)),
                start,
                direction
            );
        }
    }

    static IEnumerable<GridWord> Occurrences(GridWord line, string word)
    {
        for (int at = -1; (at = line.Word.IndexOf(word, at + 1, StringComparison.Ordinal)) >= 0; )
            yield return GridWord.At(word, line.CellAt(at), line.Direction);
    }
}
