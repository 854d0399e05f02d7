using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Coins;

/// <summary>
/// The coin reward: coins burst from the middle of the screen and fly to a counter, which counts up to the balance.
/// A screen embeds it last in its layout with <see cref="Create"/>.
/// </summary>
public sealed partial class UICoinPanel : ViewControllerBase
{
    const int CoinCount = 10;
    const int CoinsPerSound = 4;
    const int BurstX = 200;
    const int BurstY = 150;
    const float FadeInSeconds = 0.5f;
    const float BurstSeconds = 0.5f;
    const float CountSeconds = 1.2f;
    const float FlightDelay = 0.6f;
    const float FlightStepSeconds = 0.1f;
    const float FlightScale = 0.8f;
    const float ShrinkSeconds = 0.25f;
    const float FadeOutSeconds = 0.65f;

    readonly List<Node> CoinOutTrue = [];

    IUserDataModel Player => this.GetModel<IUserDataModel>();

    /// <summary>Credits the coins now, and plays the reward.</summary>
    public void Grant(int coins, Action? onClosed = null)
    {
        var before = Player.Coin;
        this.SendCommand(new AddCoinCommand(coins));
        JumpShow(onClosed, before);
    }

    /// <summary>Plays the reward for coins that have been credited already. The callback runs once it has faded away.</summary>
    public void JumpShow(Action? CloseAct, int CoinNumberOld)
    {
        CoinOutTrue.ForEach(coin => coin.DestroyImmediate());
        CoinOutTrue.Clear();
        FadeIn(CoinNumberOld);
        Burst();
        CountUp(CoinNumberOld);
        ActionKit.Delay(FlightDelay, Fly).Start(this);
        ActionKit.Delay(FlightDelay, () => FadeOut(CloseAct)).Start(this);
    }

    /// <summary>Brings in the counter alone, for a screen that leads up to the burst with an animation of its own.</summary>
    public void FadeIn(int shownCoins)
    {
        ShowCoins(shownCoins);
        m_CoinPanel.Alpha = 0;
        Node.SetActive(true);
        m_CoinPanel.TweenFade(1, FadeInSeconds);
    }

    void Burst()
    {
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = CoinItem();
            Node.Add(coin);
            coin.TweenAnchoredPosition(new(Rng.Range(-BurstX, BurstX), Rng.Range(-BurstY, BurstY)), BurstSeconds);
            CoinOutTrue.Add(coin);
        }
    }

    void CountUp(int from)
    {
        var gain = Player.Coin - from;
        Tween
            .Number(m_CoinText, 0, gain, CountSeconds, counted => ShowCoins(from + (int)counted))
            .OnComplete(() => ShowCoins(Player.Coin));
    }

    void Fly()
    {
        foreach (var (index, coin) in CoinOutTrue.Index())
        {
            coin.TweenMove(m_CoinRectPos.Position, index * FlightStepSeconds).OnComplete(() => Arrive(coin, index));
            coin.TweenScale(FlightScale, ShrinkSeconds);
        }
    }

    static void Arrive(Node coin, int index)
    {
        if (index % CoinsPerSound == 0)
            Orvo.Audio.PlaySound("GetCoin");
        coin.SetActive(false);
    }

    void FadeOut(Action? onClosed) =>
        m_CoinPanel
            .TweenFade(0, FadeOutSeconds)
            .OnComplete(() =>
            {
                Node.SetActive(false);
                onClosed?.Invoke();
            });

    void ShowCoins(int coins) => m_CoinText.Text = coins.ToString();
}
