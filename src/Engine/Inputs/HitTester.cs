/*
 * Walks the node tree for the front-most node that stops the pointer, then climbs from that node
 * through its parents to the component that should react. Callers chain the two: Find gives a node
 * or null, and Handler and Offer take that null and come back with nothing. No result is kept
 * between calls, so a tree that has changed is simply searched again.
 */
namespace Quillon.Engine.Inputs;

/// <summary>Finds what lies under the pointer, through rotation, scale and clipping.</summary>
static class HitTester
{
    public static Node? Find(Node root, Vector2 screenPoint) =>
        Find(root, Screen.Current.ScreenToCanvas(screenPoint), screenPoint);

    /// <summary>The nearest running handler of a kind, on the node or above it.</summary>
    public static T? Handler<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsRunning)
                    return handler;
            }
        }
        return null;
    }

    /// <summary>Offers something to the running handlers of a kind, from the node upward, until one takes it.</summary>
    public static void Offer<T, TArg>(Node? node, TArg argument, Func<T, TArg, bool> take)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsRunning && take(handler, argument))
                    return;
            }
        }
    }

    static Node? Find(Node node, Vector2 parentPoint, Vector2 screenPoint)
    {
        // A matrix without an inverse, such as a scale of zero, takes the node and all below it
        // out of the search.
        if (!node.ActiveSelf || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(parentPoint, inverse);
        var isInside = node.Rect.Contains(point);

        var stops = false;
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            // Returning here skips the children too, whereas a miss without a clip still lets
            // children outside the rectangle be hit.
            if (component is AlphaGroup { BlocksRaycasts: false } || (component is Clip && !isInside))
                return null;
            stops |=
                isInside
                && (
                    component is IPointerTarget
                    || (
                        component is Graphic { RaycastTarget: true } graphic
                        && graphic.IsRaycastLocationValid(screenPoint)
                    )
                );
        }

        // Later children win where siblings overlap, and any child wins over the node itself.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], point, screenPoint) is { } hit)
                return hit;
        }
        return stops ? node : null;
    }
}
