using System.Diagnostics.CodeAnalysis;

namespace Quillon.Framework.Util;

/// <summary>Everyday shorthands. A node or component is live when it exists and has not been destroyed.</summary>
public static class EngineObjectExtensions
{
    public static void Show(this ISceneItem? item) => SetActiveIfLive(item, true);

    public static void Hide(this ISceneItem? item) => SetActiveIfLive(item, false);

    public static void LocalScale(this ISceneItem item, Vector2 scale) => item.Node.Scale = scale;

    public static void LocalScale(this ISceneItem item, float scale) => item.Scaled(scale);

    /// <summary>Whether the item is live.</summary>
    public static bool IsNotNull([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };

    public static bool IsNotNull([NotNullWhen(true)] this object? value) => value is not null;

    /// <summary>Whether the item is absent or destroyed.</summary>
    public static bool IsNull([NotNullWhen(false)] this ISceneItem? item) => !item.IsNotNull();

    public static bool IsNotNullAndEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>Opaque black when the text is no colour.</summary>
    public static Color HtmlStringToColor(this string? text) =>
        Color.TryParse(text, out var color) ? color : Color.Black;

    public static T GetOrAddComponent<T>(this ISceneItem item)
        where T : Component, new() => item.Node.GetComponent<T>() ?? item.Node.AddComponent<T>();

    public static T GetRandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetAndRemoveRandomItem<T>(this IList<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    static void SetActiveIfLive(ISceneItem? item, bool active)
    {
        if (item.IsNotNull())
            item.Node.SetActive(active);
    }
}

/// <summary>Empties containers.</summary>
public static class TransformExtension
{
    /// <summary>Destroys every child now, not at the end of the frame.</summary>
    public static void ClearAllChildren(this Node container) => container.DestroyChildren();
}
