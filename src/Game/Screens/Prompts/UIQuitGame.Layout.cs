/*
 * Lays out the question before quitting, with ClickQuit on the red button and CloseMe on the wider
 * green one. The frame gets no close handler; the green button answers Escape instead, so a second
 * press of the back key returns to the game.
 */
namespace Quillon.Game.Screens.Prompts;

public sealed partial class UIQuitGame
{
    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Leaving?",
                onClose: null,
                Picture("Stock/waving-hand", 240).Wiggling(1.2f),
                Column(
                    8,
                    Texts.Heading("Do you want to quit the game?", 52),
                    Texts.Body("Your progress will be saved.")
                ),
                Row(
                    28,
                    Buttons.Chunky(Tone.Red, "Quit", ClickQuit).Sized(290, 140),
                    Buttons
                        .Chunky(Tone.Green, "Keep playing", CloseMe)
                        .Named("ButtonClose")
                        .Answering(Key.Escape)
                        .Sized(470, 140)
                )
            )
        );
}
