using Quillon.Framework.Util;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>The levels that were saved in the level editor. They are kept as text, where a change can be read and merged.</summary>
public static class EditedLevels
{
    const string SourceFile = "levels/edited.txt";

    /// <summary>The normal levels to ship: those that were edited, and the built ones in every other place.</summary>
    public static List<LevelData> Merge(SourceFolder sources, IEnumerable<LevelData> built)
    {
        var copy = WorkingCopy.Open(sources);
        var saved = copy.ReadEdits();
        if (saved.Count > 0)
            Write(sources, saved.UnionBy(Read(sources), level => level.LevelId));

        List<LevelData> levels = [.. Read(sources).UnionBy(built, level => level.LevelId)];
        copy.Replace(levels);
        return levels;
    }

    public static List<LevelData> Read(SourceFolder sources) =>
        [.. sources.Lines(SourceFile).Select(FixedLevels.Parse)];

    static void Write(SourceFolder sources, IEnumerable<LevelData> levels)
    {
        var comments = sources
            .LinesWithComments(SourceFile)
            .Except(sources.Lines(SourceFile))
            .Select(line => line.Text);
        var records = levels.OrderBy(level => level.LevelId).Select(level => $"{LevelConfig.Of(level)}");
        new FileReplacer().Replace(sources.PathOf(SourceFile), string.Join('\n', comments.Concat(records)) + '\n');
    }
}
