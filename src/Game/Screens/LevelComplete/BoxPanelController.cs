using Quillon.Game.Screens.Coins;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.LevelComplete;

/// <summary>One opening of the reward chest.</summary>
public sealed class BoxPanelControllerData
{
    public Action? CloseCallback;
    public int CoinAdd = 25;

    /// <summary>The balance holds the reward already, so the chest only shows it.</summary>
    public bool IsPaid;
}

/// <summary>
/// The reward chest, laid over a result screen. It pays its coins as it opens, so that leaving early loses nothing, and
/// shows them arriving when the player collects them; a video pays them a second time.
/// </summary>
public sealed partial class BoxPanelController : ViewControllerBase
{
    const float FadeSeconds = 0.5f;
    const float DropScale = 1.1f;

    static readonly Vector2 s_DropFrom = new(0, 149);
    static readonly Vector2 s_DropTo = new(5.6f, -20);

    BoxPanelControllerData m_PanelData = new();
    int m_TmpOldCoin;
    bool m_InAnim;

    /// <summary>The reward of this opening was doubled.</summary>
    public bool BoxDoubleGet { get; private set; }

    int Balance => Player.Coin;

    /// <summary>Pays the reward and plays the opening. Record in the same frame that the chest has been used up.</summary>
    public void BoxInit(BoxPanelControllerData data)
    {
        if (!data.IsPaid)
            this.SendCommand(new AddCoinCommand(data.CoinAdd));
        (m_PanelData, m_TmpOldCoin, BoxDoubleGet, m_InAnim) = (data, Balance - data.CoinAdd, false, true);

        this.KillTweens();
        m_ShowCoin.KillTweens();
        m_TmpAllCoinItem.Clear();
        SetButtons(true);
        ShowBalance(m_TmpOldCoin);
        LoadingAll(1, [data.CoinAdd]);
        m_Mask.Alpha = m_Buttons.Alpha = m_BonusRoot.Alpha = 0;
        m_Body.Hidden().SetOpen(false);
        m_Reward.Scaled(DropScale).Shown(true).LocalPosition = s_DropFrom;
        Node.Show();
        m_ParticleOpenBox.Play();
        Orvo.Audio.PlaySound(Sounds.ChestOpen);
        PlayOpening();
    }

    /// <summary>Writes the first amounts on the reward label, one over the other.</summary>
    public void LoadingAll(int Numer, IReadOnlyList<int> Number)
    {
        foreach (var amount in Number.Take(Numer))
            m_BonusItem.Shown(true).Text = $"+{amount}";
    }

    public void UpdateWatch() => Motion.Beckon(m_ImageToWatch.Node);

    public void ClickButtonCollect()
    {
        if (m_InAnim)
            return;
        ShowBalance(Balance);
        Collect();
    }

    public void ClickButtonDouble()
    {
        if (!m_InAnim)
            this.SendCommand(new ShowRvCommand(EventConst.RV_claimcoins, OnVideoWatched));
    }

    void PlayOpening() =>
        Tween
            .Sequence(this)
            .FlyIn(m_Mask, m_Reward, s_DropTo, Land)
            .Insert(0, m_Button_Collect.Scaled(0).Node.TweenScale(1, FadeSeconds))
            .Insert(0, m_Button_Double.Scaled(0).Node.TweenScale(1, FadeSeconds))
            .Reveal(m_Body, m_BonusRoot, () => m_InAnim = false)
            .Insert(ChestOpening.EndAt, m_Buttons.TweenFade(1, FadeSeconds));

    void Land()
    {
        m_Reward.Hide();
        m_Body.Show();
        Motion.Punch(m_Body.Node, 1.08f);
    }

    void OnVideoWatched()
    {
        BoxDoubleGet = true;
        this.SendCommand(new AddCoinCommand(m_PanelData.CoinAdd));

        LoadingAll(1, [2 * m_PanelData.CoinAdd]);
        Collect();
    }

    void SetButtons(bool enabled) => m_Button_Collect.Interactable = m_Button_Double.Interactable = enabled;

    void ShowBalance(int coins) => m_ShowCoin.Text = $"{coins}";

    void Close()
    {
        Node.Hide();
        m_PanelData.CloseCallback?.Invoke();
    }
}
