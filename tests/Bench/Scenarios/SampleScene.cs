/*
 * Builds a fixed, heavy scene out of the interface kit, with no game state behind it. ShowBoard
 * adds the landscape, bars, word card and letter grid to the current scene's root, and Celebrate
 * adds a dark sheet, a pop-up and two particle showers. Call ShowBoard first, so that the
 * celebration lands on top.
 */
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Bench.Scenarios;

/// <summary>More than the game ever shows at once: the largest board, under a pop-up, under a shower of particles.</summary>
static class SampleScene
{
    const int BoardSide = 12;
    const float CellSide = 80;
    const int ParticlesOfEachKind = 100;
    const float ParticleLife = 2;

    static readonly string[] sWords = ["TULIP", "SPADE", "HEDGE", "ROSE", "SEEDS", "LAWN", "FERN", "DAISY", "POND"];

    public static void ShowBoard()
    {
        Scene.Current.Root.Add(
            Landscape("Landscape/Theme0_0"),
            TopBar(Buttons.Settings(Nothing), Texts.Outlined("Level 42"), CoinCounter(out var coins, Nothing)),
            Card(1000, 300).At(0, 580).With(Cells(3, new(300, 80), 0, sWords.Select(word => Texts.Strong(word)))),
            Card(1000, 1000).At(0, -110).With(FoundWords()).With(Cells(BoardSide, new(CellSide), 0, Letters())),
            Row(60, Enumerable.Range(0, 4).Select(_ => Buttons.Round("Art/Star", Nothing))).At(0, -760)
        );
        coins.Text = "1240";
    }

    public static void Celebrate()
    {
        // At 100 / 2 = 50 particles a second, each living 2 seconds, a shower levels off at about
        // 100 alive, or 200 for the two.
        var shower = new ParticleStyle
        {
            Rate = ParticlesOfEachKind / ParticleLife,
            Life = ParticleLife,
            Colors = Palette.Festive,
            FromArea = true,
            Size = (24, 40),
            Speed = (50, 300),
            Gravity = 300,
            Spin = (-360, 360),
        };
        Scene.Current.Root.Add(
            Surface().Tinted(Color.Black).Faded(0.7f).Stretch(),
            PopFrame(
                "Well done!",
                Nothing,
                Group(Picture("Art/MedalGold", 320).Bobbing()).Sized(320),
                Texts.Body("Three more levels to the gift"),
                Buttons.Primary("Continue", Nothing).Pulsing()
            ),
            Effects.Particles(shower with { Aspect = 0.55f }).Stretch(),
            Effects.Particles(shower with { Sprite = "Art/Sparkle" }).Stretch()
        );
    }

    /// <summary>
    /// 7 shares no factor with 26, so any 26 cells in a row show every letter once: A, H, O, V, C
    /// and so on.
    /// </summary>
    static IEnumerable<Label> Letters() =>
        Enumerable.Range(0, BoardSide * BoardSide).Select(cell => Texts.Strong($"{(char)('A' + cell * 7 % 26)}", 56));

    /// <summary>
    /// Row 0 lands at -5.5 * 80 = -440, the middle of an outermost line of cells, and row 1 two
    /// lines on at -280.
    /// </summary>
    static IEnumerable<Image> FoundWords() =>
        Palette.Festive.Select((color, row) => Pill(5 * CellSide, 64, color).At(0, (row * 2 - 5.5f) * CellSide));

    static void Nothing() { }
}
