namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class UINextOverCoin
{
    Image m_Item1 = null!;
    Image m_Item2 = null!;
    Label m_TextToCoin = null!;

    protected override void BuildLayout() =>
        Root.Add(
            Effects.Sunburst(1000).At(0, 120),
            Picture("Art/Coins3", 440).At(0, 140).Out(out m_Item1),
            Picture("Stock/light-bulb", 360).At(0, 140).Out(out m_Item2),
            Effects.SparkleBurst(380).At(0, 120),
            Texts.Golden("", 150).At(0, -190).Out(out m_TextToCoin)
        );
}
