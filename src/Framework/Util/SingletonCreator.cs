using System.Reflection;

namespace Quillon.Framework.Util;

/// <summary>Makes the instances of every kind of singleton.</summary>
public static class SingletonCreator
{
    static readonly AppLocal<bool> mIsUnitTestMode = new();

    /// <summary>Makes disposing of a component singleton destroy it at once instead of at the end of the frame.</summary>
    public static bool IsUnitTestMode
    {
        get => mIsUnitTestMode.Value;
        set => mIsUnitTestMode.Value = value;
    }

    public static T CreateSingleton<T>()
        where T : class, ISingleton =>
        typeof(T).IsAssignableTo(typeof(Component))
            ? CreateComponentSingleton<T>()!
            : Initialized(CreateNonPublicConstructorObject<T>());

    public static T CreateNonPublicConstructorObject<T>()
        where T : class => NonPublicConstructor.Invoke<T>();

    /// <summary>Adopts the scene's active component of this type, or adds one. Null while no application is running.</summary>
    public static T? CreateComponentSingleton<T>()
        where T : class, ISingleton
    {
        if (!Application.IsPlaying)
            return null;
        if (Scene.Current.Find<T>() is { } existing)
            return Initialized(existing);

        var path = typeof(T).GetCustomAttribute<ComponentSingletonPath>()?.PathInHierarchy;
        return Initialized(path is null ? AddTo<T>(NewNode(typeof(T).Name)) : CreateComponentOnObject<T>(path));
    }

    public static T CreateComponentOnObject<T>(string path)
        where T : class => AddTo<T>(FindSceneObject(path, build: true) ?? NewNode($"Singleton of {typeof(T).Name}"));

    /// <summary>The node at a path whose first name may be anywhere in the scene. Missing nodes are made if asked for.</summary>
    public static Node? FindSceneObject(string path, bool build) =>
        path == "" ? null : FindSceneObject(null, path.Split('/'), build);

    public static Node? FindSceneObject(Node? parent, ReadOnlySpan<string> names, bool build)
    {
        foreach (var name in names)
        {
            var found = parent is null ? Scene.Current.Find(name) : parent.FindChild(name);
            if (found is null && !build)
                return null;
            parent = found ?? NewNode(name, parent);
        }
        return parent;
    }

    static Node NewNode(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? Scene.Current.Root);
        return node;
    }

    static T AddTo<T>(Node node)
        where T : class
    {
        var component = Activator.CreateInstance(typeof(T), nonPublic: true)!;
        node.AddComponent((Component)component);
        return (T)component;
    }

    static T Initialized<T>(T singleton)
        where T : ISingleton
    {
        singleton.OnSingletonInit();
        return singleton;
    }
}
