using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Board.Panel;

// Coins for a video, offered for a while to a player who is stuck and cannot afford a hint.
public sealed partial class UIGamePanel
{
    /// <summary>The box is for players with fewer coins than this.</summary>
    public const int CoinBoxBalance = 100;

    const int CoinBoxReward = 50;
    const int FirstCoinBoxLevel = 3;
    const int CoinBoxSeconds = 45;
    const float IdleSeconds = 15;

    Routine? m_OutBoxCoinIenumer;
    ActionHandle m_TimeOurDaily;

    /// <summary>Starts the wait after which an idle player is offered the box, or starts it over.</summary>
    public void AddTimeBoxCoin()
    {
        if (Player.LevelId >= FirstCoinBoxLevel && !m_TimeOurDaily.Reset())
            m_TimeOurDaily = Stage.After(IdleSeconds, OfferBoxIfPoor);
    }

    public void ShowMeBoxGet()
    {
        if (m_BoxGetCoin.ActiveSelf)
            return;
        m_BoxGetCoin.Scaled(0.5f).Shown(true).TweenScale(1, 0.25f);
        m_OutBoxCoinIenumer = StartRoutine(CountBoxDown());
    }

    public void ShowMeGetPop() => this.SendCommand(new ShowRvCommand(EventConst.RV_gamebox, PayCoinBox));

    void OfferBoxIfPoor()
    {
        if (Player.Coin < CoinBoxBalance)
            ShowMeBoxGet();
    }

    IEnumerable<Wait> CountBoxDown()
    {
        for (var left = CoinBoxSeconds; left > 0; left--)
        {
            m_BoxCoinOutText.Text = $"00:{left:00}";
            yield return Wait.Seconds(1);
        }
        HideCoinBox();
    }

    void PayCoinBox()
    {
        m_CoinGetPanel.Grant(CoinBoxReward);
        HideCoinBox();
    }

    void HideCoinBox()
    {
        m_OutBoxCoinIenumer?.Stop();
        m_BoxGetCoin.Hide();
    }
}
