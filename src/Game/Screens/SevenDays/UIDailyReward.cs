using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.SevenDays;

/// <summary><see cref="UIDailyReward"/> is opened without arguments.</summary>
public sealed class UIDailyRewardData : UIPanelData;

/// <summary>
/// The seven-day reward: coins for each day of a cycle, and on its last day a box that pays them all again. No flow
/// opens it.
/// </summary>
public sealed partial class UIDailyReward : UIPanel
{
    const int Days = UserData.DailyRewardDays;
    const int DayCoins = 20;
    const int VideoCoins = 40;

    int m_Day;

    int WeekCoins => Enumerable.Range(0, Days).Sum(Player.GetDailyReward);

    bool IsDue => m_Day >= 0 && !Player.IsDailyRewardCollected(m_Day);

    public void OnButtonClaimClick()
    {
        if (Claim(DayCoins))
            LogManager.LogEvent(EventConst.daily_seven, (EventParamConst.daily_day, m_Day + 1));
    }

    public void OnButtonRvClick() => this.SendCommand(new ShowRvCommand(EventConst.RV_daily, () => Claim(VideoCoins)));

    protected override void OnOpen(IUIData? uiData)
    {
        m_Day = Player.RefreshDailyRewardDay();
        m_ClaimButtons.SetActive(IsDue);
        m_ComeBack.SetActive(!IsDue);
        Blocker.SetActive(false);
        foreach (var (day, cell) in m_DailyItems.Index())
            cell.Play(StateOf(day), Player.GetDailyReward(day));
        m_BoxCoins.Text = $"{WeekCoins}";
    }

    protected override void OnClose() => Orvo.UI.OpenPanel<UILobby>();

    string StateOf(int day) =>
        Player.IsDailyRewardCollected(day) ? UIDailyRewardItem.Collected
        : day == m_Day ? UIDailyRewardItem.Today
        : UIDailyRewardItem.NotCollected;

    bool Claim(int coins)
    {
        if (!IsDue)
            return false;
        var balanceBefore = Player.Coin;
        Player.RecordDailyReward(m_Day, coins);
        // The box is paid with the day that opens it: once that day is recorded, nothing could pay it later.
        Player.Coin += m_Day == Days - 1 ? coins + WeekCoins : coins;
        LogManager.LogEvent(EventConst.daily_reward, (EventParamConst.day, m_Day + 1), (EventParamConst.count, coins));
        ShowDailyReward(m_Day, coins, balanceBefore);
        return true;
    }

    void ReportBox()
    {
        var collected = Enumerable.Range(0, Days).Where(Player.IsDailyRewardCollected).ToList();
        LogManager.LogEvent(
            EventConst.box_daily,
            [
                .. collected.Select(day => (EventParam)($"{EventParamConst.day}{day + 1}", 1)),
                (EventParamConst.count, collected.Count),
                (EventParamConst.coins, WeekCoins),
            ]
        );
    }
}
