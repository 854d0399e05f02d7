namespace Quillon.Game.Screens.Coins;

/// <summary>A handful of coins that scatter from the middle of a node, and then fly to a counter one after another.</summary>
public sealed class CoinBurst(string arrivalSound = Sounds.Coin)
{
    /// <summary>From the scattering to the flight.</summary>
    public const float FlightDelay = 0.6f;

    /// <summary>How long the counter counts.</summary>
    public const float CountSeconds = 1.2f;

    /// <summary>How long it takes for every coin to get its turn in <see cref="FlyInTurn"/>.</summary>
    public const float TurnsSeconds = CoinCount * FlightStepSeconds;

    const int CoinCount = 10;
    const int CoinsPerSound = 4;
    const int BurstX = 200;
    const int BurstY = 150;
    const float BurstSeconds = 0.5f;
    const float FlightStepSeconds = 0.1f;
    const float ShrinkSeconds = 0.25f;
    const float DashSeconds = 0.25f;
    const float HopSeconds = 0.15f;

    readonly List<Node> m_Coins = [];

    public void Scatter(Node parent, Func<Node> makeCoin)
    {
        Clear();
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = makeCoin();
            parent.Add(coin);
            coin.TweenAnchoredPosition(new(Rng.Range(-BurstX, BurstX), Rng.Range(-BurstY, BurstY)), BurstSeconds);
            m_Coins.Add(coin);
        }
    }

    public void FlyTo(Node target, float scale)
    {
        foreach (var (index, coin) in m_Coins.Index())
        {
            coin.TweenMove(target.Position, index * FlightStepSeconds).OnComplete(() => Arrive(coin, index));
            coin.TweenScale(scale, ShrinkSeconds);
        }
    }

    /// <summary>All the coins leave at once and arrive at once, with a single sound.</summary>
    public void FlyTogether(Node target, float seconds)
    {
        foreach (var (index, coin) in m_Coins.Index())
            coin.TweenMove(target.Position, seconds).OnComplete(index == 0 ? () => Arrive(coin, index) : coin.Hide);
    }

    /// <summary>Each coin hops and shrinks where it lies until its turn comes, and then dashes to the target.</summary>
    public void FlyInTurn(Node target, float scale, float hop = 0, float dashSeconds = DashSeconds)
    {
        foreach (var (index, coin) in m_Coins.Index())
        {
            if (hop != 0)
                coin.TweenAnchoredY(coin.AnchoredPosition.Y + hop, HopSeconds);
            Tween
                .Sequence(coin)
                .Append(coin.TweenScale(scale, index * FlightStepSeconds))
                .Append(coin.TweenMove(target.Position, dashSeconds))
                .AppendCallback(() => Arrive(coin, index));
        }
    }

    public void Clear()
    {
        m_Coins.ForEach(coin => coin.DestroyImmediate());
        m_Coins.Clear();
    }

    /// <summary>Counts a label from an old balance to the present one, which is asked for again at the end.</summary>
    public static Tween CountUp(Label counter, int from, Func<int> balance) =>
        Tween
            .Number(counter, 0, balance() - from, CountSeconds, counted => counter.Text = $"{from + (int)counted}")
            .OnComplete(() => counter.Text = $"{balance()}");

    void Arrive(Node coin, int index)
    {
        if (index % CoinsPerSound == 0)
            Orvo.Audio.PlaySound(arrivalSound);
        coin.SetActive(false);
    }
}
