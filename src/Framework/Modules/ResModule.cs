namespace Quillon.Framework.Modules;

/// <summary>Loads what ships with the application.</summary>
public sealed class ResModule : ModuleBase
{
    /// <summary>Null when there is no resource of that type at the path, which has no extension.</summary>
    public T? Load<T>(string resName)
        where T : class => Resources.Current.Load<T>(resName);
}
