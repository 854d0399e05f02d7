namespace Quillon.Framework.Architecture;

/// <summary>Handles one event of the global bus.</summary>
public interface IOnEvent<T>
{
    void OnEvent(T e);
}

/// <summary>Connects an <see cref="IOnEvent{T}"/> to <see cref="TypeEventSystem.Global"/>.</summary>
public static class OnGlobalEventExtension
{
    public static IUnRegister RegisterEvent<T>(this IOnEvent<T> self)
        where T : struct => TypeEventSystem.Global.Register<T>(self.OnEvent);

    public static void UnRegisterEvent<T>(this IOnEvent<T> self)
        where T : struct => TypeEventSystem.Global.UnRegister<T>(self.OnEvent);
}
