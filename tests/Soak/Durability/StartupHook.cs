using Quillon.Soak.Durability;

/// <summary>The runtime calls this, by this name, before the Main of a process whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    public static void Initialize() => Stowaway.AwaitGame();
}
