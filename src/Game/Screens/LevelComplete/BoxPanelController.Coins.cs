namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class BoxPanelController
{
    const int PieceCount = 10;
    const int PiecesPerSound = 4;
    const int ScatterWidth = 200;
    const int ScatterHeight = 150;
    const float ScatterSeconds = 0.5f;
    const float LatestSpin = 0.35f;
    const float FlightAt = 0.6f;
    const float Stagger = 0.1f;
    const float FlightScale = 0.8f;
    const float FlightSeconds = 0.25f;
    const float HopHeight = 5;
    const float HopSeconds = 0.15f;
    const float CountSeconds = 1.2f;
    const float LingerSeconds = 0.8f;
    const float DoubledLingerSeconds = 1.2f;

    readonly List<Node> m_TmpAllCoinItem = [];

    void Collect(bool isDoubled)
    {
        SetButtons(false);
        for (var i = 0; i < PieceCount; i++)
            Scatter(spinDelay: isDoubled ? 0 : Rng.Range(0, LatestSpin));

        var closeAt = FlightAt + PieceCount * Stagger + (isDoubled ? DoubledLingerSeconds : LingerSeconds);
        Tween
            .Sequence(this)
            .InsertCallback(FlightAt, () => FlyToCounter(hop: isDoubled))
            .InsertCallback(closeAt, Close);
    }

    void Scatter(float spinDelay)
    {
        var piece = CoinPiece(spinDelay);
        m_SemolItemF.Add(piece);
        m_TmpAllCoinItem.Add(piece);
        var spot = new Vector2(Rng.Range(-ScatterWidth, ScatterWidth), Rng.Range(-ScatterHeight, ScatterHeight));
        piece.TweenAnchoredPosition(spot, ScatterSeconds);
    }

    void FlyToCounter(bool hop)
    {
        foreach (var (index, piece) in m_TmpAllCoinItem.Index())
        {
            if (hop)
                piece.TweenAnchoredY(piece.AnchoredPosition.Y + HopHeight, HopSeconds);
            Tween
                .Sequence(piece)
                .Append(piece.TweenScale(FlightScale, index * Stagger))
                .Append(piece.TweenMove(m_Coin.Position, FlightSeconds))
                .AppendCallback(() => Arrive(piece, index));
        }
        Tween
            .Number(this, m_TmpOldCoin, Balance, CountSeconds, coins => ShowBalance((int)coins))
            .OnComplete(() => ShowBalance(Balance));
    }

    static void Arrive(Node piece, int index)
    {
        piece.Hide();
        if (index % PiecesPerSound == 0)
            Orvo.Audio.PlaySound("GetCoin");
    }

    void DestroyPieces()
    {
        m_SemolItemF.DestroyChildren();
        m_TmpAllCoinItem.Clear();
    }
}
