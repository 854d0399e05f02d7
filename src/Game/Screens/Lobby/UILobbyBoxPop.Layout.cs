/*
 * Builds the chest pop-up and keeps the three parts that OnOpen fills in: the encouragement and
 * the bar's fill and caption.
 */
using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Game.Screens.Lobby;

public sealed partial class UILobbyBoxPop
{
    Label m_StarFillText = null!;
    Image m_StarFillImage = null!;
    Label m_Encouragement = null!;

    protected override void BuildLayout()
    {
        // The bar is caught in a local while the frame is built, and only then split into its
        // fields. Both the frame's close handler and the OK button lead to ClosePop.
        Root.Add(
            PopFrame(
                "Reward Chest",
                ClosePop,
                Group(Effects.Sunburst(500), ChestProgress.Picture(360).Wiggling()).Sized(400),
                Texts.Heading("", 54).Boxed(780, 70).Out(out m_Encouragement),
                Progress(640, 64).Out(out var bar),
                Texts
                    .Body(
                        "Every puzzle you solve fills the bar. Finish a level with a full bar to win the coins inside!"
                    )
                    .Wrapped(720),
                Buttons.Chunky(Tone.Green, "OK", ClosePop)
            )
        );
        (m_StarFillImage, m_StarFillText) = (bar.Fill, bar.Caption);
    }
}
