/*
 * Picks the buttons that lead on from a won level and carries out the player's choice.
 * UpdateButtonToNext takes one offer and shows the buttons that fit it; they stay disabled until
 * the show sequence calls EnableChoices. The plain button goes straight to NextPlayNormal, while a
 * video button hands a grant method to ShowRvCommand and moves on only from that method. Each way
 * on passes through Choose, which disables the buttons again before the next game is started.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.LevelComplete;

// The ways to the next level.
public sealed partial class UINextPanel
{
    const float RingSeconds = 10;
    /// <summary>
    /// Slightly longer than the 1 second for which UINextOverCoin stays open, so the pop-up's own
    /// timer runs out before the next level starts.
    /// </summary>
    const float GiftSeconds = 1.1f;

    /// <summary>The video on offer pays coins, not hints.</summary>
    bool m_DownHintOrCoin;

    public void UpdateButtonToNext(IUserDataModel player)
    {
        // Asked once per call, and everything below follows from this one answer. For Hints,
        // isGift is true and m_DownHintOrCoin false, so the gift button shows with the hint
        // caption beside the small Next.
        var offer = NextLevelRules.TakeOffer(player);
        var isGift = offer is NextLevelOffer.Coins or NextLevelOffer.Hints;
        m_ImageToCoinOrHint.FillAmount = m_ImageToDouble.FillAmount = 1;
        // LevelId already names the next level, so it is shown as it is.
        m_LevelText.Text = m_OneNomrlLevelText.Text = m_OneRewardLevelText.Text = $"Level {player.LevelId}";
        m_DownHintOrCoin = offer == NextLevelOffer.Coins;
        m_DownCoinText.Text = m_DownHintOrCoin
            ? $"{NextLevelRules.GiftCoins} Coins"
            : $" Hint X{NextLevelRules.GiftHints}";

        m_NextLevel.Shown(offer == NextLevelOffer.None);
        m_Share.Shown(offer == NextLevelOffer.None);
        m_NextHintOrCoin.Shown(isGift);
        m_NextDouble.Shown(offer == NextLevelOffer.DoubleScore);
        m_NextLevelDown.Shown(offer != NextLevelOffer.None);
        if (offer != NextLevelOffer.None)
            UpdateWatch(CanNext: !isGift);
    }

    /// <summary>Shakes the video icon of the double-score button or, with false, of the other one.</summary>
    public void UpdateWatch(bool CanNext) =>
        Motion.Beckon((CanNext ? m_ImageToDoubleWatch : m_ImageToCoinOrHintWatch).Node);

    /// <summary>
    /// Starts the next game and closes this screen only if that works. Otherwise the player goes to
    /// the lobby, but not before a UIWarnPop that may be showing is gone. The flag only decides
    /// whether a placement name or null goes with the command.
    /// </summary>
    public void NextPlayNormal(bool hasInterAds)
    {
        if (StartGameCommand.TrySend(EGameMode.Normal, hasInterAds ? "play_lobby_win" : null))
        {
            CloseSelf();
            return;
        }
        ActionKit.Sequence().Condition(IsToastGone).Callback(ReturnToLobby).Start(this);

        // No such panel and an inactive one both count as gone.
        static bool IsToastGone() => Orvo.UI.GetPanel<UIWarnPop>() is not { IsActive: true };
    }

    /// <summary>
    /// The rings start to run down only now, so the show before it costs none of their time.
    /// Nothing is attached to their end: the offer can still be taken when a ring is empty.
    /// </summary>
    void EnableChoices()
    {
        SetButtons(true);
        m_ImageToCoinOrHint.TweenFill(0, RingSeconds);
        m_ImageToDouble.TweenFill(0, RingSeconds);
    }

    /// <summary>
    /// The event button has a flag of its own instead of Interactable. The medal and the coin
    /// counter are not switched here.
    /// </summary>
    void SetButtons(bool enabled)
    {
        m_UIActivityButton.m_CanClick = enabled;
        foreach (
            var button in new[]
            {
                m_NextLevel,
                m_NextLevelDown,
                m_NextHintOrCoin,
                m_NextDouble,
                m_Share,
                m_ButtonDailyReward,
            }
        )
            button.Interactable = enabled;
    }

    void Choose(string logLine)
    {
        Log.Info(logLine);
        SetButtons(false);
        LogManager.LogEvent(EventConst.next_level);
    }

    void ClickNextLevel()
    {
        Choose("click NextLevel.");
        // BoxDoubleGet rules the interstitial out before the level rule is even asked.
        NextPlayNormal(!m_BoxContor.BoxDoubleGet && NextLevelRules.HasInterstitialBefore(Player.LevelId));
    }

    void ClickCoinOrHintNextLevel() =>
        this.SendCommand(
            new ShowRvCommand(m_DownHintOrCoin ? EventConst.RV_200coins : EventConst.RV_2hints, GrantGift)
        );

    void ClickDoubleNextLevel() => this.SendCommand(new ShowRvCommand(EventConst.RV_points, GrantDoubleScore));

    /// <summary>
    /// Pays first and then confirms. m_DownHintOrCoin is the value that also chose the caption and
    /// the video's event, so the player gets what the button promised.
    /// </summary>
    void GrantGift()
    {
        var gift = m_DownHintOrCoin
            ? new UINextOverCoinData { ItemOne = UINextOverCoinData.Coins, Coint = NextLevelRules.GiftCoins }
            : new UINextOverCoinData { ItemOne = UINextOverCoinData.Hints, Coint = NextLevelRules.GiftHints };
        if (m_DownHintOrCoin)
            this.SendCommand(new AddCoinCommand(gift.Coint));
        else
            Player.AddPropCount(PropType.Hint, gift.Coint);

        Choose("click NextLevelCoinOrHint.");
        Orvo.UI.OpenPanel<UINextOverCoin>(UILayer.Popup, gift);
        ActionKit.Delay(GiftSeconds, () => NextPlayNormal(false)).Start(this);
    }

    /// <summary>
    /// The flag is set and the checkpoint requested before the next game starts.
    /// </summary>
    void GrantDoubleScore()
    {
        Player.DoubleToLevel = true;
        Checkpoint.Request();

        Choose("click NextLevelDouble.");
        NextPlayNormal(false);
    }

    static void Share()
    {
        NativeLogic.Instance.Share();
        LogManager.LogEvent(EventConst.click_share);
    }
}
