namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>The medal, the score level and the bar toward the next one, as a top bar carries them.</summary>
static class ScoreBlock
{
    public static Node Create(out Image icon, out Label level, out ProgressBar bar) =>
        Group(
                Surface(CounterPlate).Sized(420, 76).At(Anchor.Right, -210),
                Medal(116).At(Anchor.Left, 56, 10).Out(out icon),
                Texts.Heading("", 38).Tinted(Color.White).Boxed(116, 60).At(Anchor.Left, 156).Out(out level),
                Progress(230, 50, Tone.Orange).At(Anchor.Right, -129).Out(out bar)
            )
            .Sized(466, 100);

    public static Image Medal(float size) => Picture("Stock/sports-medal", size);
}
