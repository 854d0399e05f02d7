using System.Globalization;
using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Levels;

/// <summary>A level as it is stored. The fields are the JSON keys, kept short because there are thousands.</summary>
public sealed class LevelConfig
{
    static readonly Dictionary<string, GridDirection> s_DirectionsByCode = new()
    {
        ["u"] = GridDirection.Up,
        ["d"] = GridDirection.Down,
        ["l"] = GridDirection.Left,
        ["r"] = GridDirection.Right,
        ["ul"] = GridDirection.UpLeft,
        ["ur"] = GridDirection.UpRight,
        ["dl"] = GridDirection.DownLeft,
        ["dr"] = GridDirection.DownRight,
    };

    /// <summary>The level id.</summary>
    public int l;

    /// <summary>The title.</summary>
    public string c = "";

    /// <summary>The words, each with its direction and first cell: <c>r-0,4-WORD|ur-0,1-WIN</c>.</summary>
    public string w = "";

    /// <summary>The seed of the filler letters.</summary>
    public int p;

    /// <summary>The size, width first: <c>8x10</c>.</summary>
    public string s = "";

    public static LevelConfig Of(LevelData levelData)
    {
        var record = new LevelConfig();
        record.InitWithLevelData(levelData);
        return record;
    }

    /// <summary>A direction as the words string spells it; null for anything but the eight.</summary>
    public static string? CodeOf(GridDirection direction) =>
        s_DirectionsByCode.FirstOrDefault(entry => entry.Value == direction).Key;

    /// <exception cref="FormatException">The words or the size break the grammar.</exception>
    public LevelData ParseToLevelData()
    {
        var (width, height) = ParsePair(s, 'x');
        return new LevelData
        {
            LevelId = l,
            Title = c,
            Words = w.Length == 0 ? [] : [.. w.Split('|').Select(ParseWord)],
            Width = width,
            Height = height,
            Seed = p,
        };
    }

    public void InitWithLevelData(LevelData levelData)
    {
        l = levelData.LevelId;
        c = levelData.Title;
        w = string.Join('|', levelData.Words.Select(FormatWord));
        p = levelData.Seed;
        s = $"{levelData.Width}x{levelData.Height}";
    }

    /// <summary>Every field, so that two records with the same text are the same level.</summary>
    public override string ToString() => $"{l};{c};{s};{p};{w}";

    static GridWord ParseWord(string entry)
    {
        if (entry.Split('-') is not [var code, var start, var word])
            throw new FormatException($"\"{entry}\" is not a direction, a cell and a word.");
        var (x, y) = ParsePair(start, ',');
        return GridWord.At(word, new GridCoord(x, y), s_DirectionsByCode.GetValueOrDefault(code));
    }

    static (int, int) ParsePair(string text, char separator) =>
        text.Split(separator) is [var left, var right]
        && int.TryParse(left, CultureInfo.InvariantCulture, out int first)
        && int.TryParse(right, CultureInfo.InvariantCulture, out int second)
            ? (first, second)
            : throw new FormatException($"\"{text}\" is not two integers joined by \"{separator}\".");

    static string FormatWord(GridWord word) => $"{CodeOf(word.Direction)}-{word.StartX},{word.StartY}-{word.Word}";
}
