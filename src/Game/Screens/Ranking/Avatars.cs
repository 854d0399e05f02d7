namespace Quillon.Game.Screens.Ranking;

/// <summary>The faces on the leaderboard.</summary>
public static class Avatars
{
    /// <summary>How many faces the rows choose from, and how many the player's own is drawn from.</summary>
    public const int Choices = 10;

    const int FirstOfPlayer = 4;

    static readonly string[] AllImag =
    [
        "Stock/lion",
        "Stock/fox",
        "Stock/panda",
        "Stock/frog",
        "Stock/cat-face",
        "Stock/dog-face",
        "Stock/koala",
        "Stock/tiger-face",
        "Stock/rabbit-face",
        "Stock/bear",
        "Stock/monkey-face",
        "Stock/hamster",
        "Stock/owl",
        "Stock/penguin",
    ];

    public static Sprite Get(int index) => Sprite.Load(AllImag[index]);

    public static Sprite OfPlayer(int choice) => Get(FirstOfPlayer + Math.Clamp(choice, 0, Choices - 1));

    public static Image Frame(float size, Tone tone, out Image face) =>
        Surface(tone.Round).Sized(size).With(Surface().Sized(size * 0.7f).Out(out face));
}
