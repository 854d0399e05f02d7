using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Game.Daily.Cups;

/// <summary><see cref="UIBadgePanel"/> is opened without arguments.</summary>
public sealed class UIBadgePanelData : UIPanelData;

/// <summary>The lobby's trophy list: every month since the challenge began, in colour if its cup was earned.</summary>
public sealed partial class UIBadgePanel : UIPanel
{
    const float UnearnedAlpha = 0.65f;

    public override void OnEscape() => CloseSelf();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIBadgePanelData>(uiData);
        m_Trophies.DestroyChildren();
        var earned = 0;
        for (var month = GameConst.ChallengeGameDay; month < Clock.Now; month = month.AddMonths(1))
        {
            var isEarned = this.GetSystem<GameSystem>().OutNowListGet(month);
            m_Trophies.Add(TrophyItem(month, isEarned));
            earned += isEarned ? 1 : 0;
        }
        m_TextEarned.Text = $"{earned} earned";
        ShowTrophyPage();
    }

    protected override void OnClose() => Orvo.UI.OpenPanel<UILobby>(UILayer.Common);

    static CupItem TrophyItem(DateTime month, bool isEarned)
    {
        var item = Node.Create<CupItem>();
        item.Init(month.Year, month.Month, $"{month.Year} {MonthNames.Short(month.Month)}", isEarned);
        item.m_CupImage.Alpha = isEarned ? 1 : UnearnedAlpha;
        return item;
    }

    /// <summary>Shows the list's end, where the months are that can still be won.</summary>
    void ShowTrophyPage()
    {
        TrophyPage.Node.RebuildLayout();
        TrophyPage.StopMovement();
        TrophyPage.Offset = TrophyPage.Range;
    }
}
