namespace Quillon.Framework.Util;

/// <summary>Base of a component that is found in the scene, or added to it, on first use.</summary>
public abstract class ComponentSingleton<T> : Component, ISingleton
    where T : ComponentSingleton<T>
{
    public static T Instance => ComponentSingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    public virtual void Dispose()
    {
        if (!SingletonCreator.IsUnitTestMode)
        {
            Node.Destroy();
            return;
        }

        var top = Node;
        while (top.Parent is { } parent && parent != Scene.Current.Root)
            top = parent;
        top.DestroyImmediate();
    }

    protected override void OnApplicationQuit() => ComponentSingletonProperty<T>.Dispose();
}

/// <summary>Holds the one instance of a component that already has another base. A destroyed one counts as absent.</summary>
public static class ComponentSingletonProperty<T>
    where T : Component, ISingleton
{
    static readonly AppLocal<T?> mInstance = new();

    public static T Instance =>
        mInstance.Value is { IsDestroyed: false } live
            ? live
            : mInstance.Value = SingletonCreator.CreateComponentSingleton<T>()!;

    public static void Dispose()
    {
        if (SingletonCreator.IsUnitTestMode)
            mInstance.Value?.Node.DestroyImmediate();
        else
            mInstance.Value?.Node.Destroy();
        mInstance.Value = null;
    }
}

/// <summary>Names the nodes, from the scene's root down and separated by "/", that lead to a component singleton.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentSingletonPath(string pathInHierarchy) : Attribute
{
    public string PathInHierarchy => pathInHierarchy;
}
