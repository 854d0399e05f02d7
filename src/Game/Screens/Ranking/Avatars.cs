namespace Quillon.Game.Screens.Ranking;

/// <summary>The faces on the leaderboard: those of the events' boards, and four more that only the player can have.</summary>
public static class Avatars
{
    /// <summary>How many faces the rows choose from, and how many the player's own is drawn from.</summary>
    public const int Choices = 10;

    const int FirstOfPlayer = 4;

    static readonly string[] AllImag =
    [
        .. Enumerable.Range(1, FirstOfPlayer + Choices).Select(number => $"Avatar/Avatar{number}"),
    ];

    public static Sprite Get(int index) => Sprite.Load(AllImag[index]);

    public static Sprite OfPlayer(int choice) => Get(FirstOfPlayer + Math.Clamp(choice, 0, Choices - 1));
}
