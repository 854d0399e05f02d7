using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Events.Entry;

/// <summary>
/// The button of the running event: its icon in a progress ring over a countdown, or a tile in the lobby. Tokens fly
/// to it, and a press opens the event's pop-up.
/// </summary>
public sealed partial class UIActivityButton : ViewControllerBase
{
    /// <summary>How long <see cref="ShowRewarded"/> plays.</summary>
    public const float RewardSeconds = 0.7f;

    const float RingSpan = 0.75f;
    const float AddCountRise = 100;
    const float AddCountSeconds = 0.25f;

    readonly bool m_LobbyClick;
    EActivityType m_ActivityType;
    ActionHandle m_EndOfReward;

    UIActivityButton(bool inLobby) => m_LobbyClick = inLobby;

    /// <summary>Off where the way from the event's pop-up to the board would cut a screen short.</summary>
    public bool m_CanClick { get; set; } = true;

    const string NoEventText = "No event is on right now. The next one starts soon.";

    static string LockedText => $"Unlocked at level {ActivitySystem.UnlockLevel}.";

    ActivityModel Model => this.GetModel<ActivityModel>();

    bool IsEventRunning =>
        Model.CurrentActivityType != EActivityType.None && Model.IsInActivity(Model.CurrentActivityType);

    public void Refresh()
    {
        if (m_LobbyClick)
        {
            LobbyActivityButton();
            return;
        }
        m_TextShowAdd.Hide();
        Node.SetActive(IsEventRunning);
        if (!Node.ActiveSelf)
            return;
        m_TextTimer.EndTime = Model.EndTime;
        m_ActivityType = Model.CurrentActivityType;
        RefreshProgress();
    }

    public void RefreshTimer() => m_TextTimer.Refresh();

    /// <summary>Shows the event's icon and progress, and saves the events' state.</summary>
    public void RefreshProgress()
    {
        var model = Model;
        if (EventLook.Of(m_ActivityType, model) is { } look)
        {
            var (width, height, y) = m_ActivityType switch
            {
                EActivityType.Thursday => (90, 90, 2.5f),
                EActivityType.RainBow => (88, 50, 13),
                _ => (85, 82, 2.5f),
            };
            look.SetIcon(m_ImageIcon).Sized(width, height).At(0, y);
            m_Track.Color = Color.Lerp(look.Tone.Light, Color.White, 0.55f);
            m_Progress.Tinted(look.Tone.Dark).FillAmount = ShareDone(model) * RingSpan;
        }
        model.Save();
    }

    /// <summary>A flash of light for a prize that is due.</summary>
    public void ShowRewarded()
    {
        m_EndOfReward.Deinit();
        m_Animation.Replay();
        m_EndOfReward = ActionKit.Delay(RewardSeconds, () => m_Animation.SetActive(false)).Start(this);
    }

    /// <summary>The flash and a pulse of the icon, for a token that has arrived.</summary>
    public void ShowRewardedTwoStar()
    {
        ShowRewarded();
        var icon = m_ImageIcon.Node;
        icon.KillTweens();
        Tween.Sequence(icon).Append(icon.TweenScale(1.2f, 0.2f)).Append(icon.TweenScale(1, 0.1f));
    }

    public void ShowAddCount(int addCount)
    {
        m_TextShowAdd.KillTweens();
        m_TextShowAdd.At(0, 0).Faded(1).Shown(true).Text = $"+{addCount}";
        Tween
            .Sequence(m_TextShowAdd)
            .Append(m_TextShowAdd.Node.TweenAnchoredY(AddCountRise, AddCountSeconds))
            .Append(m_TextShowAdd.TweenFade(0, AddCountSeconds))
            .AppendCallback(m_TextShowAdd.Hide);
    }

    protected override void OnDisable() => m_Animation.SetActive(false);

    void OnClick()
    {
        if (!m_CanClick)
            return;
        if (m_LobbyClick)
            LogManager.LogEvent(EventConst.lobby_event);
        LogManager.LogEvent(EventConst.click_collect);
        // The lobby's tile answers every press, as its locked neighbours do.
        if (m_LobbyClick && Player.LevelId < ActivitySystem.UnlockLevel)
            Toast.Show(LockedText);
        else if (!EventPopUps.Open(m_ActivityType) && m_LobbyClick)
            Toast.Show(NoEventText);
    }

    float ShareDone(ActivityModel model) =>
        m_ActivityType switch
        {
            EActivityType.Thursday => model.ActivityThursdayData.CollectCount
                / (float)ActivityConst.ThursdayTargetCount,
            EActivityType.RainBow => model.ActivityRainBowData.ItemCount / (float)ActivityConst.RainBowTargetCount,
            EActivityType.Star => model.ActivityStarData.ItemCount / (float)ActivityConst.StarItemTargetCounts[^1],
            _ => 0,
        };
}
