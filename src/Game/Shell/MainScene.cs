using Quillon.Game.Board.Play;
using Quillon.Game.Board.Views;
using Quillon.Game.Screens.Overlays;

namespace Quillon.Game.Shell;

/// <summary>The game's one scene. The host sets the platform services and then loads it.</summary>
public static class MainScene
{
    public static void Load()
    {
        LoadModules();
        StartGame();
    }

    /// <summary>What every screen stands on, without anything of the game running yet.</summary>
    public static void LoadModules()
    {
        Orvo.Install(typeof(MainScene).Assembly);
        BoardTemplates.Register();
    }

    /// <summary>The game starts in the next frame, behind the curtain.</summary>
    public static void StartGame() =>
        Scene.Current.Root.Add(
            Node.Create<GameMain>().Having(new CanvasAdapter()),
            Node.Create<GameController>(),
            Node.Create<LoadingController>()
        );
}
