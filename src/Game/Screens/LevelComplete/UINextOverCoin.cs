namespace Quillon.Game.Screens.LevelComplete;

/// <summary>What a video has granted.</summary>
public sealed class UINextOverCoinData : UIPanelData
{
    public const int Coins = 1;
    public const int Hints = 2;

    /// <summary><see cref="Coins"/>; anything else shows hints.</summary>
    public int ItemOne;

    /// <summary>The amount.</summary>
    public int Coint;
}

/// <summary>Confirms, for a second, the coins or hints that a video has granted.</summary>
public sealed partial class UINextOverCoin : UIPop
{
    const float ShownSeconds = 1;

    protected override void OnOpen(IUIData? uiData)
    {
        var data = TakeData<UINextOverCoinData>(uiData);
        ActionKit.Delay(ShownSeconds, CloseSelf).Start(this);
        m_Item1.Shown(data.ItemOne == UINextOverCoinData.Coins);
        m_Item2.Shown(data.ItemOne != UINextOverCoinData.Coins);
        m_TextToCoin.Text = $"x{data.Coint}";
    }
}
