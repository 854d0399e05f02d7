using System.Text.RegularExpressions;
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Prompts;

/// <summary>What <see cref="UIPrivacyPanel"/> is opened with.</summary>
public sealed class UIPrivacyPanelData : UIPanelData
{
    public Action? CloseAct;
}

/// <summary>The first run's welcome, with links to the privacy policy and the terms. Its button starts the first level.</summary>
public sealed partial class UIPrivacyPanel : UIPop
{
    const string RegexUrl = @"<a href=([^>\n\s]+)>(.*?)(</a>)";

    static readonly Regex m_HrefRegex = new(RegexUrl, RegexOptions.Singleline);
    static readonly Color s_LinkColor = Color.Hex(0x0000FF);

    protected override void OnInit(IUIData? uiData) => m_RegexHypertext.Link(m_HrefRegex, s_LinkColor, OpenLinks);

    protected override void OnOpen(IUIData? uiData)
    {
        Player.HasPrivacy = false;
        m_PlayButton.Interactable = true;
    }

    static void OpenLinks(string tapped)
    {
        foreach (var address in m_HrefRegex.Matches(tapped).Select(link => link.Groups[1].Value))
        {
            NativeLogic.Instance.OpenUrl(address);
            Log.Info(address);
        }
    }

    void ClickClose()
    {
        m_PlayButton.Interactable = false;
        LogManager.LogEvent(EventConst.click_level);
        LogManager.LogEvent(EventConst.click_agree);
        // Under an older save's page the day's wheel may be waiting, and it ends by opening the lobby.
        if (Orvo.UI.GetPanel<UILuckyWheel>() is not { IsActive: true })
            this.SendCommand(new StartGameCommand(EGameMode.Normal));
        if (GameController.Instance.IsInGame && Orvo.UI.GetPanel<UILobby>() is { IsActive: true })
            Orvo.UI.ClosePanel<UILobby>();
        Hide();
    }
}
