using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Game.Screens.Lobby;

/// <summary><see cref="UILobbyBoxPop"/> is opened without arguments.</summary>
public sealed class UILobbyBoxPopData : UIPanelData;

/// <summary>Says how far it is to the reward chest.</summary>
public sealed partial class UILobbyBoxPop : UIPop
{
    public void ClosePop() => Hide();

    public override void OnEscape() => ClosePop();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UILobbyBoxPopData>(uiData);
        ChestProgress.Show(Player, m_StarFillImage, m_StarFillText);
        m_Encouragement.Text = ChestProgress.Encouragement(Player.CurrentBoxLevel, Player.BoxLevel);
    }
}
