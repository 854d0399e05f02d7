namespace Quillon.Game.Screens.Coins;

public sealed partial class UICoinPanel
{
    Node m_CoinRectPos = null!;
    AlphaGroup m_CoinPanel = null!;
    Label m_CoinText = null!;

    /// <summary>The widget, hidden until it plays. It fills its parent and lets the pointer through.</summary>
    public static UICoinPanel Create() => Node.Create<UICoinPanel>().Stretch().Floating().Hidden();

    protected override void OnAttach()
    {
        m_CoinPanel = Node.AddComponent(new AlphaGroup { BlocksRaycasts = false });
        var counter = CoinCounter(out m_CoinText, out m_CoinRectPos);
        // The host's own counter may lie in the same place: the digits line up with it, and a plate hides the rest.
        m_CoinText.At(CounterDigitsX, 0);
        var plate = Surface(Tone.Navy.Round).Stretch(-10, -6, -6, -6);
        counter.Add(plate);
        plate.Node.SetAsFirstSibling();
        Node.Add(TopBar(null, null, counter));
    }

    static Node CoinItem() => Picture("Art/Coin", 116).Node;
}
