/*
 * Checks ActivityConst.PlayerNames against the avatar art and against itself. One test reads which
 * animal each avatar's SVG draws, lets SetAvatar pick an avatar for each name, and compares that
 * animal with those found among the name's words. The other reduces each name to its telling words
 * and compares the sets pair by pair. Both split names through Words, so a change to its pattern
 * moves both results.
 */
using System.Text.RegularExpressions;
using Quillon.Content;
using Quillon.Game.Events;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Ui;

namespace Quillon.Tests.Content;

/// <summary>The simulated players sit side by side on the event boards, each with the avatar that its name picks.</summary>
public sealed partial class PlayerNameTests
{
    // Animals that a name may call its player, with the avatar's own animal where they differ in name only.
    static readonly Dictionary<string, string> sAnimals = """
        panda rabbit bunny:rabbit fox cat kitty:cat kitten:cat dog puppy:dog pup:dog lion frog bear cub:bear koala
        monkey tiger owl otter moose falcon llama walrus wolf eagle hawk penguin pig cow horse pony mouse duck bee
        fish shark whale deer goat sheep lamb bird badger beaver raven crow swan seal squirrel hamster zebra lynx newt
        robin bison turtle sloth finch quail wren heron moth firefly hedgehog gecko dolphin octopus crab parrot puffin
        goose lark dove jay kiwi emu camel giraffe elephant hippo kangaroo wombat raccoon ferret fawn elk yak hare
        hen chipmunk toucan flamingo peacock narwhal snail ant beetle ladybug crane
        """.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(
        entry => entry.Split(':')
    ).ToDictionary(pair => pair[0], pair => pair[^1]);

    // Words that dress a name up without making it another player's.
    static readonly HashSet<string> sTrimmings =
    [
        "chef",
        "coach",
        "its",
        "just",
        "hey",
        "reads",
        "sings",
        "finds",
        "spells",
        "bakes",
        "hikes",
        "plays",
    ];

    [Fact]
    public void NoPlayerIsNamedForAnAnimalThatItsAvatarIsNot()
    {
        // Avatar numbers start at 1 and this list at 0, so avatar 7 is at index 6; the lookup
        // below subtracts 1 for that.
        var avatarAnimals = Enumerable
            .Range(1, ImageExtension.AvatarCount)
            .Select(number => AvatarAnimal(File.ReadAllText(AvatarFile(number))))
            .ToList();
        // The query below is lazy and runs inside Assert.Empty, so the harness must live until
        // then.
        using var game = new GameHarness();
        var image = Kit.Surface();

        var misnamed = ActivityConst
            .PlayerNames.Select(name =>
            {
                var shown = avatarAnimals[int.Parse(image.SetAvatar(name).Sprite!.Name.Split("Avatar")[^1]) - 1];
                return (name, shown, named: Words(name).Where(sAnimals.ContainsKey).Select(word => sAnimals[word]));
            })
            .Where(player => player.named.Any(animal => animal != player.shown))
            .Select(player => $"{player.name} is a {player.shown}");
        Assert.Empty(misnamed);
    }

    [Fact]
    public void NoTwoPlayersHaveTheSameNameOrOneDressedUp()
    {
        var names = ActivityConst.PlayerNames;
        var cores = names.Select(Core).ToList();

        // Each pair is met once, as b starts after a. Cores {panda} and {panda, bo} count as twins
        // because one contains the other. An empty core is a subset of every set, so a name made
        // only of trimmings clashes with all the others.
        var twins =
            from a in Enumerable.Range(0, names.Count)
            from b in Enumerable.Range(a + 1, names.Count - a - 1)
            where cores[a].IsSubsetOf(cores[b]) || cores[b].IsSubsetOf(cores[a])
            select $"{names[a]} and {names[b]}";
        Assert.Empty(twins);
        Assert.True(names.Count >= 20);
    }

    static HashSet<string> Core(string name) =>
        [.. Words(name).Where(word => word.Length > 1 && !sTrimmings.Contains(word))];

    static IEnumerable<string> Words(string name) =>
        WordPattern().Matches(name).Select(match => match.Value.ToLowerInvariant());

    static string AvatarFile(int number) => Path.Combine(Repository.Find().Assets, "Avatar", $"Avatar{number}.svg");

    static string AvatarAnimal(string svg) => StockPattern().Match(svg).Groups[1].Value;

    /// <summary>
    /// Splits at capitals and skips digits and punctuation: "ABCat7" gives "AB" and "Cat", because
    /// a run of capitals gives back its last letter when a small one follows.
    /// </summary>
    [GeneratedRegex("[A-Z]?[a-z]+|[A-Z]+(?![a-z])")]
    private static partial Regex WordPattern();

    [GeneratedRegex("\"Stock/([a-z]+)")]
    private static partial Regex StockPattern();
}
