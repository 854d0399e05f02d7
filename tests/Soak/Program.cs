using Quillon.Soak;
using Quillon.Soak.Bots;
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
        "Does random things to new and advanced players, over failing services.",
        MonkeyTrial.Run,
        ("seed", 1),
        ("actions", 1_000_000),
        ("threads", 4)
    ),
];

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
