namespace Quillon.Framework.Modules;

/// <summary>An event bus that belongs to the scene instead of a container.</summary>
public sealed class EventModule : ModuleBase
{
    readonly TypeEventSystem _typeEventSystem = new();

    public IUnRegister Register<T>(Action<T> onEvent) => _typeEventSystem.Register(onEvent);

    public void Send<T>()
        where T : new() => _typeEventSystem.Send<T>();

    public void Unregister<T>(Action<T> onEvent) => _typeEventSystem.UnRegister(onEvent);
}
