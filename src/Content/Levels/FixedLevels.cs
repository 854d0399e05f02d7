using Quillon.Content.Words;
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

    static LevelData Parse(SourceLine line)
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
            return record.ParseToLevelData();
        }
        catch (FormatException error)
        {
            throw line.Error(error.Message);
        }
    }
}
