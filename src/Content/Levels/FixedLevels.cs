using Quillon.Content.Words;
using Quillon.Content.Workbooks;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>Normal levels that are laid out by hand, such as the tutorial's.</summary>
public static class FixedLevels
{
    /// <summary>Themes that only define the words of the fixed levels, and are never dealt to others.</summary>
    public static IReadOnlyList<Theme> ReadThemes(SourceFolder sources) =>
        ThemeReader.Read(sources, "levels/fixed-words.txt");

    public static IReadOnlyList<LevelData> Read(SourceFolder sources) =>
        [.. sources.Lines("levels/fixed.txt").Select(Parse)];

    /// <summary>Reads a line in the form of <see cref="LevelConfig.ToString"/>.</summary>
    public static LevelData Parse(SourceLine line)
    {
        string[] fields = line.Fields(5, ';');
        var record = new LevelConfig
        {
            l = line.Integer(fields[0]),
            c = fields[1],
            s = fields[2],
            p = line.Integer(fields[3]),
            w = fields[4],
        };
        try
        {
            return ParseSolvable(record);
        }
        catch (FormatException error)
        {
            throw line.Error(error.Message);
        }
    }

    /// <exception cref="FormatException">The record is no level that a player could finish.</exception>
    public static LevelData ParseSolvable(LevelConfig record)
    {
        var level = record.ParseToLevelData();
        GameUtility.RequirePlayable(level);
        if (level.Words.Count == 0)
            throw new FormatException("The level has no words.");
        var grids = GameUtility.BuildGrids(level);
        foreach (var word in level.Words)
        {
            if (!LevelWorkbook.IsWord(word.Word))
                throw new FormatException($"\"{word.Word}\" is not made of capital letters.");
            if (string.Concat(word.Cells().Select(cell => grids[cell.X, cell.Y].Value)) != word.Word)
                throw new FormatException($"Another word overwrites \"{word.Word}\".");
            if (level.Words.Count(other => other.Word == word.Word) > 1)
                throw new FormatException($"\"{word.Word}\" is in the level twice.");
        }
        return level;
    }
}
