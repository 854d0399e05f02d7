using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Soak.Durability;

/// <summary>The save files of one player, by name, as they were at a time.</summary>
sealed record SaveSet(DateTime Time, IReadOnlyDictionary<string, byte[]> Files)
{
    public static readonly string[] Names =
    [
        "user_data",
        "game_data",
        "ScoreData",
        "activity",
        "world_tour",
        "world_RoriDaily",
        "world_InmobiData",
        "log_data",
    ];

    public static SaveSet Read(string folder, DateTime time) =>
        new(
            time,
            Names
                .Where(name => File.Exists(Path.Join(folder, name)))
                .ToDictionary(name => name, name => File.ReadAllBytes(Path.Join(folder, name)))
        );

    /// <summary>The file's object, or null when it holds none.</summary>
    public JObject? Parse(string name)
    {
        using var text = new StreamReader(new MemoryStream(Files[name]));
        using var reader = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None };
        try
        {
            return JObject.Load(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public SaveSet With(string name, byte[] bytes) =>
        this with
        {
            Files = new Dictionary<string, byte[]>(Files) { [name] = bytes },
        };

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in Files)
            File.WriteAllBytes(Path.Join(folder, name), bytes);
    }

    /// <summary>A game that has these files and has not started yet.</summary>
    public GameHarness Load(int seed = 1)
    {
        var game = new GameHarness(Time, seed);
        Write(game.DataFolder);
        return game;
    }
}
