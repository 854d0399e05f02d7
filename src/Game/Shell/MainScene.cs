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
    public static void LoadModules() => Orvo.Install(typeof(MainScene).Assembly);

    public static void StartGame() => Scene.Current.Root.Add(Landscape("Landscape/Theme0_0"), Logo.Create().At(0, 420));
}
