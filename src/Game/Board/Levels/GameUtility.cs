using System.Text;
using Newtonsoft.Json;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Rules;

namespace Quillon.Game.Board.Levels;

/// <summary>Loads levels and word lists, turns a level into a board, and lays words out on an empty one.</summary>
public static partial class GameUtility
{
    static readonly AppLocal<Dictionary<string, Dictionary<int, LevelConfig?>>> s_LevelFiles = new(() => []);
    static readonly AppLocal<Dictionary<string, HashSet<string>>> s_WordLists = new(() => []);

    // Level files that a worker is reading ahead of the board that needs them.
    static readonly AppLocal<Dictionary<string, Task<Dictionary<int, LevelConfig?>>>> s_LevelFilesAhead = new(() => []);

    /// <summary>
    /// Starts reading a level's file on a worker, for a board that is likely to open soon: a file of thousands of
    /// levels takes a good part of a frame to read.
    /// </summary>
    public static void ReadAhead(string bundleName, int levelId)
    {
        var path = LevelResources.LevelFile(bundleName, levelId);
        if (s_LevelFiles.Value.ContainsKey(path) || s_LevelFilesAhead.Value.ContainsKey(path))
            return;
        var text = Orvo.Res.Load<TextAsset>(path)?.Text ?? "";
        s_LevelFilesAhead.Value[path] = Task.Run(() => ParseLevelFile(text));
    }

    /// <summary>A fresh copy of a level, or null when it is missing or defective.</summary>
    public static LevelData? LoadLevelData(string bundleName, int levelId)
    {
        try
        {
            var records = LevelFile(LevelResources.LevelFile(bundleName, levelId));
            var level = records.GetValueOrDefault(levelId)?.ParseToLevelData();
            if (level != null)
                RequirePlayable(level);
            return level;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"Level {levelId} of {bundleName} is defective: {error.Message}");
            return null;
        }
    }

    /// <summary>Puts a new board into the model. The game mode is the caller's to set.</summary>
    public static void InitGameModel(GameModel gameModel, LevelData levelData)
    {
        gameModel.Grids = BuildGrids(levelData);
        gameModel.Width = levelData.Width;
        gameModel.Height = levelData.Height;
        gameModel.Title = levelData.Title;
        gameModel.LevelId = levelData.LevelId;
        gameModel.TargetWords = levelData.Words;
        gameModel.IsGameWin = false;
        gameModel.IsRotated = false;
        gameModel.RoundScore = 0;
        Log.Error(Describe(gameModel.Grids));
    }

    /// <summary>True when the word, in any case, is in the extra-word lists.</summary>
    public static bool LoadWordsVerify2Game(string VerWord) =>
        VerWord.Length > 0
        && Cached(s_WordLists.Value, LevelResources.WordList(VerWord), ParseWordList).Contains(VerWord);

    /// <exception cref="FormatException">The board has no cells, or a word does not lie on it.</exception>
    public static void RequirePlayable(LevelData level)
    {
        if (level.Width < 1 || level.Height < 1)
            throw new FormatException("The board has no cells.");
        if (level.Words.Find(word => !word.LiesOn(level.Width, level.Height)) is { } misplaced)
            throw new FormatException($"\"{misplaced.Word}\" does not lie on the board.");
    }

    public static T GetAndRemoveRandomItem<T>(IList<T> list) => list.GetAndRemoveRandomItem();

    static Dictionary<int, LevelConfig?> LevelFile(string path)
    {
        if (!s_LevelFilesAhead.Value.Remove(path, out var ahead))
            return Cached(s_LevelFiles.Value, path, ParseLevelFile);
        // A defective file is reported, like one read now, and read again by the next board that asks.
        return s_LevelFiles.Value[path] = ahead.GetAwaiter().GetResult();
    }

    /// <summary>Parses a text resource once; a missing one counts as empty.</summary>
    static T Cached<T>(Dictionary<string, T> cache, string path, Func<string, T> parse) =>
        cache.TryGetValue(path, out var parsed)
            ? parsed
            : cache[path] = parse(Orvo.Res.Load<TextAsset>(path)?.Text ?? "");

    static Dictionary<int, LevelConfig?> ParseLevelFile(string text) =>
        JsonConvert.DeserializeObject<Dictionary<int, LevelConfig?>>(
            text,
            new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }
        ) ?? [];

    static HashSet<string> ParseWordList(string text) =>
        new(text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries), StringComparer.OrdinalIgnoreCase);

    static string Describe(GridData[,] grids)
    {
        var text = new StringBuilder();
        for (int y = grids.GetLength(1) - 1; y >= 0; y--)
        {
            for (int x = 0; x < grids.GetLength(0); x++)
                text.Append(grids[x, y].IsTarget ? $"<color=#00FF00>{grids[x, y].Value}</color>" : grids[x, y].Value);
            text.Append('\n');
        }
        return text.ToString();
    }
}
