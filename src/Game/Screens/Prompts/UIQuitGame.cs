namespace Quillon.Game.Screens.Prompts;

/// <summary><see cref="UIQuitGame"/> is opened without arguments.</summary>
public sealed class UIQuitGameData : UIPanelData;

/// <summary>Asks before the back key ends the game.</summary>
public sealed partial class UIQuitGame : UIPop
{
    static void ClickQuit() => Application.Current.Quit();

    void CloseMe() => CloseSelf();
}
