/*
 * Fills the prize banner and sends either coins or a booster icon to the matching counter. The
 * prize was credited when the spin began, so this is display only and can be cut short without
 * loss. Both branches end in FinishPrizeAfter, which refreshes the screen and later hides the
 * banner. The two action handles let ClearPrize cancel steps still pending.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Wheel;

// Shows the prize of a spin that has ended, flying to its counter.
public sealed partial class UILuckyWheel
{
    const float IconFlightSeconds = 0.5f;
    /// <summary>
    /// Slightly shorter than the flight, so the icon reaches its final size before ResetIcon hides
    /// it.
    /// </summary>
    const float IconShrinkSeconds = 0.49f;
    const float IconStartScale = 2;
    const float IconEndScale = 0.25f;
    const float CoinEndScale = 0.85f;
    const float BannerLingerSeconds = 1.5f;

    readonly CoinBurst m_AllCoinObj = new();
    ActionHandle m_CoinFlight;
    ActionHandle m_ShowPlaying;

    /// <summary>The balance from which the next prize counts up.</summary>
    int m_TmpQCoin;

    void Announce(TableDailyBonus prize)
    {
        m_PrizeText.Text = $"+{prize.count}";
        m_PrizePicture.Sprite = Sprite.Load(PictureOf(prize));
        ShowGet(prize.propType);
    }

    void ShowGet(WheelPrize EpropShow)
    {
        HandAll.SetActive(true);
        if (EpropShow == WheelPrize.Coins)
            GetCoin(m_TmpQCoin);
        else
            GetBooster(TableDailyBonus.GoodsOf(EpropShow));
    }

    void GetBooster(Payout booster)
    {
        ResetIcon();
        m_ShowIcon.Shown(true).Scaled(IconStartScale).Sprite = Sprite.Load(booster.Picture);
        m_ShowIcon.Node.TweenMove(m_Stocks[booster].Icon.Position, IconFlightSeconds);
        m_ShowIcon.Node.TweenScale(IconEndScale, IconShrinkSeconds);
        FinishPrizeAfter(IconFlightSeconds);
    }

    /// <summary>
    /// The balance already includes the prize: with 200 coins before and 30 won, the label counts
    /// from 200 to 230, and 230 becomes the next start.
    /// </summary>
    void GetCoin(int tmpCoinNumber)
    {
        m_AllCoinObj.Scatter(m_PanelCoin, CoinShow);
        m_CoinFlight = ActionKit
            .Delay(CoinBurst.FlightDelay, () => m_AllCoinObj.FlyTo(m_Coin, CoinEndScale))
            .Start(this);
        CoinBurst.CountUp(m_OneCoin, tmpCoinNumber, () => Player.Coin);
        m_TmpQCoin = Player.Coin;
        FinishPrizeAfter(CoinBurst.CountSeconds);
    }

    void FinishPrizeAfter(float seconds)
    {
        // A pending sequence from the previous prize would otherwise hide the banner of this one.
        m_ShowPlaying.Deinit();
        // The spin buttons return before the banner goes: for a booster, after 0.5 s and 2 s.
        m_ShowPlaying = ActionKit
            .Sequence()
            .Delay(seconds, ResetIcon)
            .Callback(RefreshButton)
            .Callback(RefreshProps)
            .Delay(BannerLingerSeconds, () => HandAll.SetActive(false))
            .Start(this);
    }

    void ResetIcon()
    {
        // A move still running would pull the icon away from the centre again.
        m_ShowIcon.Node.KillTweens();
        m_ShowIcon.At(0, 0).Scaled(1).Hidden();
    }

    /// <summary>
    /// Used on opening and on hiding, so no delayed step or tween carries over into the next
    /// showing.
    /// </summary>
    void ClearPrize()
    {
        m_ShowPlaying.Deinit();
        m_CoinFlight.Deinit();
        m_AllCoinObj.Clear();
        m_OneCoin.KillTweens();
        HandAll.SetActive(false);
        ResetIcon();
    }
}
