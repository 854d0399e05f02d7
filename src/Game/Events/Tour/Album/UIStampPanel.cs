using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Events.Tour.Album;

/// <summary><see cref="UIStampPanel"/> is opened without arguments.</summary>
public sealed class UIStampPanelData : UIPanelData;

/// <summary>A page each that invites the player to collect stamps and badges. No flow opens it.</summary>
public sealed partial class UIStampPanel : UIPanel
{
    const int StampTab = 1;
    const int BadgeTab = 2;
    const string ontToOutString = "Collect tokens and earn unique stamps! Enjoy!";
    const string ontToOutStringTwo = "Collect tokens and earn unique badges! Enjoy!";

    /// <summary>The tab that is shown: 1 for stamps, 2 for badges.</summary>
    public int ShowMeIdNow { get; private set; } = StampTab;

    public void StempShow() => ShowMeNewPanel(StampTab);

    public void BadgeShow() => ShowMeNewPanel(BadgeTab);

    public void ShareToB() => NativeLogic.Instance.Share();

    public void ShowMeNewPanel(int panelId)
    {
        if (panelId is not (StampTab or BadgeTab) || panelId == ShowMeIdNow)
            return;
        ShowMeIdNow = panelId;
        var isStamps = panelId == StampTab;
        m_SpemtImageBg.Color = m_SpemtImageText.Color = isStamps ? Color.White : m_Color;
        m_BadgeImageBg.Color = m_BadgeImageText.Color = isStamps ? m_Color : Color.White;
        m_TextToOutNow.Text = isStamps ? ontToOutString : ontToOutStringTwo;
        m_NotGetPanel.Show();
        m_GetStampPanel.Hide();
        m_GetBadgePanel.Hide();
    }

    /// <summary>Goes to the lobby. The panel is only hidden, and keeps its place in the stack.</summary>
    public void ShowMeCloseToB()
    {
        m_GetStampPanel.DestroyChildren();
        m_GetBadgePanel.DestroyChildren();
        m_ShowCloseMePanel.Interactable = false;
        Orvo.UI.OpenPanel<UILobby>(UILayer.Common);
        Hide();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIStampPanelData>(uiData);
        m_ShowCloseMePanel.Interactable = true;
        ShowMeIdNow = BadgeTab;
        ShowMeNewPanel(StampTab);
    }
}
