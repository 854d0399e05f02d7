using Quillon.Desktop.Storage;

namespace Quillon.Desktop.Hosting;

/// <summary>What sets one program on the desktop host apart from another. The defaults are the game's.</summary>
public sealed record HostOptions
{
    public string Title { get; init; } = "Quillon";

    /// <summary>The window's first size at normal pixel density.</summary>
    public Vector2 WindowSize { get; init; } = new(720, 1280);

    /// <summary>Scales the first size to the display's density, and shrinks it in proportion to fit the work area.</summary>
    public bool FitsDisplay { get; init; } = true;

    /// <summary>Opens the window where it was at the end of the last launch, kept in the data folder.</summary>
    public bool KeepsWindowPlace { get; init; } = true;

    public string DataFolder { get; init; } = UserFolders.LocalData("Quillon");

    /// <summary>Repeats the platform log on the terminal.</summary>
    public bool LogToTerminal { get; init; }

    /// <summary>A player whose driver draws badly can choose with the variable QUILLON_GRAPHICS.</summary>
    public Graphics Graphics { get; init; } =
        Enum.TryParse(Environment.GetEnvironmentVariable("QUILLON_GRAPHICS"), ignoreCase: true, out Graphics chosen)
            ? chosen
            : Graphics.Automatic;

    /// <summary>Resource folders whose sprites a worker prepares while the start-up curtain shows.</summary>
    public IReadOnlyList<string> PreloadedSprites { get; init; } = ["Art", "Glyph", "Board", "Landscape"];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Null gives different random numbers on every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Off only for measuring: a frame then shows at once, and may tear.</summary>
    public bool VerticalSync { get; init; } = true;
}
