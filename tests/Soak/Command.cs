namespace Quillon.Soak;

/// <summary>
/// One long, seeded trial of the whole game. It prints what it saw, and fails by throwing a
/// <see cref="HarnessException"/>. The defaults name every option that it takes, and make the full run.
/// </summary>
sealed record Command(string Name, string Summary, Action<Options> Run, params (string Name, int Value)[] Defaults);
