namespace Quillon.Framework.Modules;

/// <summary>A service that lives in the scene and registers itself as it comes alive.</summary>
public abstract class ModuleBase : Component
{
    protected override void Awake() => ModuleSystem.RegisterModule(this);
}

/// <summary>Finds the scene's modules by type.</summary>
public static class ModuleSystem
{
    static readonly AppLocal<List<ModuleBase>> Modules = new(() => []);

    public static void RegisterModule(ModuleBase module)
    {
        if (!Modules.Value.Contains(module))
            Modules.Value.Add(module);
    }

    /// <summary>The first registered module that is a <typeparamref name="T"/>.</summary>
    public static T? GetModule<T>()
        where T : ModuleBase
    {
        foreach (var module in Modules.Value)
        {
            if (module is T match)
                return match;
        }
        return null;
    }
}
