/*
 * Runs one soak trial chosen on the command line and turns its outcome into an exit code. The
 * first argument picks an entry of the command table, the remaining ones are parsed against that
 * entry's defaults, and the entry's method then does the work. The code is 0 for a pass, 1 for a
 * trial that threw a HarnessException, and 2 for a command line that could not be understood.
 */
using Quillon.Soak;
using Quillon.Soak.Bots;
using Quillon.Soak.Durability;
using Quillon.Soak.Monkeys;

Command[] commands =
[
    new(
        "bot",
        "Plays every level and every day's features in one sitting.",
        BotTrial.Run,
        ("seed", 1),
        ("levels", 2000),
        ("days", 365)
    ),
    new(
        "monkey",
        "Does random things to new and advanced players, over failing services; with both-ways 1, draws every frame in part and whole too, and compares the two.",
        MonkeyTrial.Run,
        ("seed", 1),
        ("actions", 1_000_000),
        ("threads", 4),
        ("both-ways", 0)
    ),
    new("moves", "Prints where a new player clicks and swipes to win level 1.", FirstMoves.Run),
    new(
        "kill",
        "Kills the real executable in mid-play, on the current display.",
        Kills.Run,
        ("seed", 1),
        ("count", 200),
        ("players", 4)
    ),
    new(
        "saves",
        "Plays on damaged saves; with folders, also the real executable on a read-only and a full disk.",
        DamagedSaves.Run,
        ("seed", 1),
        ("first", 0),
        ("count", 10_000),
        ("threads", 4),
        ("folders", 1)
    ),
];

// An empty command line fails the list pattern and an unknown name finds no entry, so both end in
// the usage text. Case counts: "Bot" is not "bot".
if (args is not [var name, .. var rest] || Array.Find(commands, known => known.Name == name) is not { } command)
    return Usage();
if (Options.Parse(rest, command.Defaults) is not { } options)
    return Usage();

try
{
    command.Run(options);
    Console.WriteLine($"passed: {name} {options}");
    return 0;
}
catch (HarnessException failure)
{
    // Other exceptions are not caught here and end the process unhandled.
    Console.Error.WriteLine(failure.Message);
    Console.Error.WriteLine($"FAILED: {name} {options}");
    return 1;
}

int Usage()
{
    Console.Error.WriteLine("usage: Soak COMMAND [--option NUMBER]...");
    foreach (var known in commands)
        Console.Error.WriteLine($"  {known.Name} {new Options(known.Defaults)}\n      {known.Summary}");
    return 2;
}
