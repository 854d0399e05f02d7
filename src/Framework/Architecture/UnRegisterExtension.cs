/*
 * Hands a subscription handle to a trigger component on a node, which ends it when that node is
 * switched off or destroyed.
 */
namespace Quillon.Framework.Architecture;

/// <summary>Ties a subscription to the life of a node.</summary>
public static class UnRegisterExtension
{
    /// <summary>
    /// Switching the node on again does not bring the subscription back.
    /// </summary>
    public static IUnRegister UnRegisterWhenDisabled(this IUnRegister handle, Node node) =>
        Tie<UnRegisterOnDisableTrigger>(handle, node);

    public static IUnRegister UnRegisterWhenDisabled(this IUnRegister handle, Component component) =>
        handle.UnRegisterWhenDisabled(component.Node);

    public static IUnRegister UnRegisterWhenObjectDestroyed(this IUnRegister handle, Node node) =>
        Tie<UnRegisterOnDestroyTrigger>(handle, node);

    public static IUnRegister UnRegisterWhenObjectDestroyed(this IUnRegister handle, Component component) =>
        handle.UnRegisterWhenObjectDestroyed(component.Node);

    static IUnRegister Tie<TTrigger>(IUnRegister handle, Node node)
        where TTrigger : UnRegisterTrigger, new()
    {
        node.GetOrAddComponent<TTrigger>().AddUnRegister(handle);
        // Returning the same handle lets the caller end the subscription early; the trigger's
        // later call then does nothing.
        return handle;
    }
}
