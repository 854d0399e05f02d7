namespace Quillon.Framework.Actions;

/// <summary>Hosts the actions that belong to the scene as a whole.</summary>
public sealed class ActionKitCurrentScene : Component, ISingleton
{
    public static ActionKitCurrentScene SceneComponent => ComponentSingletonProperty<ActionKitCurrentScene>.Instance;
}
