namespace Quillon.Engine.Scenes;

/// <summary>A node or a component on one: whatever can be placed in a layout, animated and destroyed.</summary>
public interface ISceneItem
{
    Node Node { get; }

    bool IsDestroyed { get; }

    /// <summary>Destroys at the end of the frame.</summary>
    void Destroy();

    void DestroyImmediate();
}
