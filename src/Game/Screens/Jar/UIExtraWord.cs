using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Jar;

/// <summary>What <see cref="UIExtraWord"/> is opened with.</summary>
public sealed class UIExtraWordData : UIPanelData
{
    /// <summary>Runs when the jar has been emptied.</summary>
    public Action? CloseOut;
}

/// <summary>The jar of extra words: what is in it, how full it is, and the coins for a full one.</summary>
public sealed partial class UIExtraWord : UIPop
{
    const int Reward = 25;
    const int VideoReward = 50;
    const int MostWordsWithoutScrolling = 9;
    const float FillSeconds = 0.2f;

    readonly List<Node> m_AllWordOut = [];
    UIExtraWordData mPrivateData = new();
    int m_CoinOld;

    /// <summary>The jar has been emptied, and the opener has yet to hear of it.</summary>
    bool m_OwesCloseOut;

    public override void OnEscape() => CloseSelf();

    protected override void OnInit(IUIData? uiData) => mPrivateData = TakeData<UIExtraWordData>(uiData);

    protected override void OnOpen(IUIData? uiData)
    {
        m_CoinGetPanel.Hidden();
        StartExtraInitMap();
    }

    protected override void OnClose() => ReportEmptied();

    void StartExtraInitMap()
    {
        m_CoinOld = Player.Coin;
        ShowWords(Player.OutAllList());
        ShowFill(Player.OutAllList().Count, Player.NumberLoadingWord);
    }

    void ShowWords(List<string> words)
    {
        m_AllWordOut.ForEach(entry => entry.DestroyImmediate());
        m_AllWordOut.Clear();
        m_AllWordOut.AddRange(words.Select(TextItem));

        var scrolls = words.Count > MostWordsWithoutScrolling;
        (scrolls ? m_ItemMap : m_ItemMap2).Add(m_AllWordOut);
        m_ItemMap.SetActive(scrolls);
        m_ItemMap2.SetActive(!scrolls);
        m_ItemSr.Enabled = scrolls;
        m_ItemSr.Offset = 0;
        m_EmptyNote.Shown(words.Count == 0);
    }

    void ShowFill(int count, int capacity)
    {
        var isFull = m_Artion = count >= capacity;
        m_FillText.Text = $"{Math.Min(count, capacity)}/{capacity}";
        m_Jar.Sprite = Sprite.Load(isFull ? "Art/JarFull" : "Art/Jar");
        m_Light.SetActive(isFull);
        AllowCollecting(isFull);

        m_WordFill.KillTweens();
        if (isFull)
            m_WordFill.FillAmount = 1;
        else
            m_WordFill.TweenFill(count / (float)capacity, FillSeconds);
    }

    void AllowCollecting(bool isAllowed) => m_DrawBut.Interactable = m_DrawDoubleBut.Interactable = isAllowed;

    void ClickCollect()
    {
        Log.Info("click Collect.");
        LogManager.LogEvent(EventConst.extra_collet);
        Collect(Reward);
    }

    void ClickWatchDouble() =>
        this.SendCommand(
            new ShowRvCommand(
                EventConst.RV_extraword,
                () =>
                {
                    Log.Info("click WatchDouble.");
                    Collect(VideoReward);
                }
            )
        );

    // The jar is emptied in the frame that pays, so leaving during the animation cannot make it pay again.
    void Collect(int coins)
    {
        this.SendCommand(new AddCoinCommand(coins));
        Player.AddAllList(canAdd: false, "");
        m_OwesCloseOut = true;
        AllowCollecting(false);
        DrawGetAnim(m_CoinOld);
    }

    void ReportEmptied()
    {
        if (!m_OwesCloseOut)
            return;
        m_OwesCloseOut = false;
        mPrivateData.CloseOut?.Invoke();
    }
}
