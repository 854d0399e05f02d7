/*
 * Puts the shared widgets straight on the root of a bare game, with no screen around them, and
 * photographs them. Each exhibit builds its whole tree in one expression and catches through out
 * variables the widgets whose state has to change. Those are set once the tree is on the root, and
 * then time runs so that animations are under way in the picture.
 */
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Gallery;

/// <summary>The shared widgets, side by side.</summary>
static class KitExhibits
{
    [Exhibit]
    static void Widgets(Camera camera)
    {
        using var game = new GameHarness();
        // The counters, the bar, the chest and the disabled button come out as variables, since
        // their text and state are set after the tree is built.
        game.Root.Add(
            Landscape("Landscape/Theme0_0"),
            TopBar(Buttons.Settings(Nothing), Texts.Outlined("Level 42"), CoinCounter(out var coins, Nothing)),
            Column(
                Anchor.Bottom,
                gap: 30,
                Logo.Create(),
                Row(
                    40,
                    Buttons.Tile("Art/Wheel", "Spin", Nothing).With(RedDot()),
                    Group(Effects.Sunburst(480), Chest.Create(Chest.Gold, 300).Out(out var chest)).Sized(300),
                    Buttons.Round("Stock/light-bulb", Nothing, size: 140).With(CountBadge(out var hints))
                ),
                Column(16, Texts.Strong("3 more levels to the gift"), Progress(600).Out(out var bar))
                    .Padded(60, 36)
                    .OnCard(),
                Ribbon("Art/RibbonRed", Texts.Outlined("Well done!", 72, Tone.Red), 760),
                Buttons.Primary("Level 42", Nothing),
                Row(
                    30,
                    Buttons.Video("Double", Nothing).Sized(440, 140),
                    Buttons.Secondary("Share", Nothing).Sized(440, 140).Out(out var disabled)
                )
            ),
            Effects.Confetti()
        );
        (coins.Text, hints.Text, disabled.Interactable) = ("1240", "3", false);
        // 6 of 9 leaves the three levels that the text above the bar promises.
        bar.Show(6, 9);
        chest.Open();
        game.Run(0.9f);
        camera.Shoot(game, "Kit.Widgets");
        // The same scene in a wide window, just a step later, so the two pictures can be compared.
        camera.Shoot(game, "Kit.Wide", (1600, 900));
    }

    [Exhibit]
    static void PopUp(Camera camera)
    {
        using var game = new GameHarness();
        game.Root.Add(
            Landscape("Landscape/Dusk"),
            PopFrame(
                "Pop-up",
                Nothing,
                Texts.Golden("BRILLIANT!"),
                Texts
                    .Body(
                        "Swipe the word <color=#3484F9>WORD</color> to start your <b>journey</b> through the letters."
                    )
                    .Wrapped(720),
                Row(40, Switch(_ => { }), Switch(_ => { }).Out(out var on), CoinAmount(Texts.Heading("+25"))),
                Well(760, 160).With(Texts.Strong("A well")),
                Buttons.Reward("Collect", Nothing, "Art/Coin"),
                Buttons.Link("No, thanks", Nothing)
            )
        );
        // Turns on the second switch alone, so that the picture shows both positions.
        on.IsOn = true;
        game.Run(0.5f);
        camera.Shoot(game, "Kit.PopUp");
    }

    /// <summary>
    /// Stands in wherever a widget asks for a handler, as nothing is clicked in these exhibits.
    /// </summary>
    static void Nothing() { }
}
