using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Soak.Durability;

/// <summary>What a player must never lose, by name. It travels between processes as "level=12 coins=200".</summary>
sealed class Ledger(Dictionary<string, int> entries)
{
    public const string Tour = "tour";

    const int ChallengeDays = 28;

    public IReadOnlyDictionary<string, int> Entries => entries;

    public int Level => entries["level"];

    /// <summary>Grows by one with a win in any mode.</summary>
    public int Wins => Level + entries[Tour] + entries["challenges"];

    /// <summary>What a game would now find in a data folder, every file of which must be whole.</summary>
    public static Ledger OfFolder(string folder)
    {
        var saves = SaveSet.Read(folder, GameProcess.Now);
        if (saves.Files.Keys.FirstOrDefault(name => saves.Parse(name) is null) is { } broken)
            throw new HarnessException($"{broken} does not parse.");

        using var game = saves.Load();
        var ledger = OfRunningGame();
        if (Directory.GetFiles(game.DataFolder, "*.unreadable-*") is [var refused, ..])
            throw new HarnessException($"The game cannot read {Path.GetFileNameWithoutExtension(refused)}.");
        return ledger;
    }

    public static Ledger OfRunningGame()
    {
        var game = QuillonArchitecture.Interface;
        var (player, tour, rules) = (
            game.GetModel<IUserDataModel>(),
            game.GetModel<IWorldTourModel>(),
            game.GetSystem<GameSystem>()
        );
        return new(
            new()
            {
                ["level"] = player.LevelId,
                ["score"] = player.Score,
                ["coins"] = player.Coin,
                ["hints"] = player.GetPropCount(PropType.Hint),
                ["wands"] = player.GetPropCount(PropType.Fairy),
                ["rockets"] = player.GetPropCount(PropType.Rocket),
                ["customer"] = player.FirstShopGet ? 1 : 0,
                ["chest"] = player.CurrentBoxLevel,
                [Tour] = tour.LevelId,
                ["stamps"] = tour.Stamps.Count,
                ["words"] = FoundWords(rules.LoadHistoryLevelData(EGameMode.Normal), player.LevelId),
                ["challenges"] = Enumerable
                    .Range(0, ChallengeDays)
                    .Count(ago => rules.IsChallengeCompleted(Clock.Today.AddDays(-ago))),
            }
        );
    }

    // A board of a level that the player has left behind is dropped, whatever it holds.
    static int FoundWords(LevelPersistentData? board, int level) =>
        board?.LevelId == level ? board.TargetWords.Count(word => word.Completed) : 0;

    public static Ledger Parse(string text) =>
        new(
            text.Split(' ').Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]))
        );

    public override string ToString() => string.Join(' ', entries.Select(entry => $"{entry.Key}={entry.Value}"));
}
