namespace Quillon.Game.Screens.LevelComplete;

/// <summary>What the screens after a won level and a won tour level have in common.</summary>
static class ResultKit
{
    /// <summary>How long a screen waits for the round's points to fly to the total.</summary>
    public const float FlightSeconds = 1.2333333f;

    /// <summary>A control point of that flight.</summary>
    public static Node WayPoint(float x, float y) => new Node("WayPoint").At(x, y);

    /// <summary>The player's total score, under a caption that says what the number is.</summary>
    public static Image TotalPlate(Sprite? plate, Tone outline, out Label total) =>
        Surface(plate)
            .Sized(340, 150)
            .With(
                Texts.Outlined("Total score", 36, outline).At(Anchor.Top, 0, -30),
                Texts.Outlined("", 76, outline).Boxed(290, 90).At(0, -18).Out(out total)
            );
}
