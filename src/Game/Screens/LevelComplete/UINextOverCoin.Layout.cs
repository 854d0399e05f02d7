/*
 * Builds the reward pop-up with the coin and bulb pictures in one group and an empty amount label;
 * OnOpen then shows one picture and writes the amount.
 */
namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class UINextOverCoin
{
    Image m_Item1 = null!;
    Image m_Item2 = null!;
    Label m_TextToCoin = null!;

    /// <summary>
    /// No close handler is given, since OnOpen's timer closes the panel.
    /// </summary>
    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                Tone.Orange,
                "Your Reward",
                onClose: null,
                Showpiece(
                    Group(
                            m_Item1 = Picture("Art/Coins3", 400),
                            m_Item2 = Picture("Stock/light-bulb", 320),
                            Effects.SparkleBurst(380)
                        )
                        .Sized(380)
                ),
                m_TextToCoin = Texts.Golden("", 140)
            )
        );
}
