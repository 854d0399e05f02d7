namespace Quillon.Engine.Scenes;

public sealed partial class Node
{
    // Replaced, never changed in place, so that a callback may add or remove components during a walk.
    Component[] mComponents = [];

    public ReadOnlySpan<Component> Components => mComponents;

    /// <summary>A component on a dormant node of its own, named after its class unless a name is given.</summary>
    public static T Create<T>(string? name = null)
        where T : Component, new() => new Node(name ?? typeof(T).Name).AddComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        mComponents = [.. mComponents, component];
        component.AttachTo(this);
        Invalidate();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Looks on this node first, then upward.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>From this node and all below it, in drawing order, leaving out children that are switched off.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class =>
        mComponents
            .OfType<T>()
            .Concat(
                mChildren
                    .Where(child => includeInactive || child.ActiveSelf)
                    .SelectMany(child => child.GetComponentsInChildren<T>(includeInactive))
            );

    internal void Remove(Component component)
    {
        mComponents = Array.FindAll(mComponents, other => other != component);
        Invalidate();
    }
}
