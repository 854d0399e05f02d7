using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Themes;

namespace Quillon.Tools.Editor;

// The level on the real board, with every word found. A bar over all of the game's screens leads back.
public sealed partial class LevelEditorController
{
    bool IsPreviewing => m_PreviewBar.ActiveSelf;

    static bool IsBoardShown => Orvo.UI.GetPanel<UIGamePanel>() is { IsActive: true };

    public void Preview()
    {
        if (m_LevelData is not { } level)
            return;
        ShowPreview(true);
        Orvo.UI.OpenPanel<UIBackground>(UILayer.Common);
        this.SendCommand(new StartGameCommand(EGameMode.LevelEditor));
        m_OutPlayingLevelId.Text = $"{level.LevelId}";
        Log.Error($"Level id: {level.LevelId}");
    }

    public void ExitPreview()
    {
        if (!IsPreviewing)
            return;
        Orvo.UI.HidePanel<UIBackground>();
        GameController.Instance.ExitGame();
        // Closing one screen may open another, as the shop does with its free coins.
        while (Orvo.UI.GetTopPanel() is { } panel)
            Orvo.UI.ClosePanel(panel.PanelName);
        ShowPreview(false);
        // The board's boosters have been at the shared model.
        Refresh();
    }

    protected override void Update()
    {
        if (IsBoardShown)
            return;
        // The board's own ways out lead to screens of the game, which have no place here.
        if (IsPreviewing)
            ExitPreview();
        else if (Input.GetKeyDown(Key.Right))
            PreviewNeighbour(+1);
        else if (Input.GetKeyDown(Key.Left))
            PreviewNeighbour(-1);
    }

    void PreviewNeighbour(int step)
    {
        if (m_LevelData is null)
            return;
        m_InputLevelId.Text = $"{m_LevelData.LevelId + step}";
        LoadLevel();
        Preview();
    }

    void ShowPreview(bool isShown)
    {
        m_Desk.SetActive(!isShown);
        m_PreviewBar.SetActive(isShown);
    }
}
