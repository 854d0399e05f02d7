using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Daily.Challenge;

/// <summary>One opening of a month box.</summary>
public sealed class BoxPanelToChallengeData
{
    public Action? CloseCallback;

    /// <summary>The box's coins.</summary>
    public int Show;

    /// <summary>Runs in the frame in which the coins are paid, to record that they were.</summary>
    public Action? PaidCallback;
}

/// <summary>Lies over the calendar while a month box flies in, opens and pays its coins, all without a click.</summary>
public sealed partial class BoxPanelToChallenge : ViewControllerBase
{
    const float StartScale = 0.1f;
    const float FlightScale = 0.85f;

    static readonly Vector2 s_BoxPlace = new(5.6f, -40);

    readonly CoinBurst m_Coins = new(Sounds.ChestOpen);

    BoxPanelToChallengeData panelData = new();
    Vector2 m_StartPosition;
    int m_OldCoins;
    bool inAnim;

    int Balance => Player.Coin;

    /// <summary>Chooses the next box's pictures, and the world position from which it flies in.</summary>
    public void SetBox(string look, Vector2 from) => (Reward.Look, Body.Look, m_StartPosition) = (look, look, from);

    public void CanShowMe(BoxPanelToChallengeData arg)
    {
        Stop();
        (panelData, m_OldCoins, inAnim) = (arg, Balance, true);
        ShowCoin.Text = $"{m_OldCoins}";
        BonusItem.Text = $"+{arg.Show}";
        Mask.Alpha = BonusRoot.Alpha = 0;
        Body.Hidden().SetOpen(false);
        Reward.Scaled(StartScale).Shown(true).Node.Position = m_StartPosition;
        Node.Show();
        ParticleOpenBox.Play();
        Orvo.Audio.PlaySound(Sounds.ChestOpen);

        Tween
            .Sequence(this)
            .FlyIn(Mask, Reward.Node, s_BoxPlace, Land)
            .Reveal(Body, BonusRoot, () => inAnim = false)
            .InsertCallback(ChestOpening.EndAt, GetCoin);
    }

    /// <summary>Takes the panel away at whatever step it is, without calling back.</summary>
    public void Stop()
    {
        this.KillTweens();
        ShowCoin.KillTweens();
        m_Coins.Clear();
        Node.Hide();
    }

    void Land()
    {
        Body.Show();
        Reward.Hide();
    }

    void GetCoin()
    {
        if (inAnim)
            return;
        m_Coins.Scatter(SemolItemF, SemolItem);
        this.SendCommand(new AddCoinCommand(panelData.Show));
        panelData.PaidCallback?.Invoke();

        Tween
            .Sequence(this)
            .AppendInterval(CoinBurst.FlightDelay)
            .AppendCallback(FlyToCounter)
            .AppendInterval(CoinBurst.TurnsSeconds + CoinBurst.CountSeconds)
            .AppendCallback(Finish);
    }

    void FlyToCounter()
    {
        m_Coins.FlyInTurn(Coin, FlightScale);
        CoinBurst.CountUp(ShowCoin, m_OldCoins, () => Balance);
    }

    void Finish()
    {
        Node.Hide();
        panelData.CloseCallback?.Invoke();
    }
}
