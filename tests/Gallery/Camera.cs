using System.Collections.Concurrent;

namespace Quillon.Gallery;

/// <summary>Marks a static method that takes a <see cref="Camera"/>, drives the game somewhere and takes pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ExhibitAttribute : Attribute;

/// <summary>Writes pictures of a running game at the gallery's window size, and points out text that is too small.</summary>
sealed class Camera(string folder, (int Width, int Height) size)
{
    const float SmallestText = 30;

    readonly ConcurrentBag<string> mFiles = [];

    public IReadOnlyList<string> Files => [.. mFiles.Order()];

    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var left, var right]
        && int.TryParse(left, out var width)
        && int.TryParse(right, out var height)
            ? (width, height)
            : null;

    /// <param name="name">The screen's class, and after a dot its state.</param>
    /// <param name="window">For a picture that is about the window's shape.</param>
    public void Shoot(HeadlessApp game, string name, (int Width, int Height)? window = null)
    {
        var (width, height) = window ?? size;
        game.Resize(width, height);
        game.Step();
        var file = Path.Combine(folder, name + ".png");
        game.Screenshot(file);
        mFiles.Add(file);

        foreach (
            var label in game.Labels()
                .Where(label => label.ShownFontSize < SmallestText)
                .DistinctBy(label => label.Node.ToString())
        )
            Console.WriteLine($"{name}: \"{label.PlainText}\" is only {label.ShownFontSize} units high");
    }
}
