namespace Quillon.Framework.Modules;

/// <summary>The place for configuration shared by a whole scene. It loads nothing: tables read their own resources.</summary>
public sealed class ConfigModule : ModuleBase
{
    public void Load<T>(string configName) { }
}
