namespace Quillon.Engine.Scenes;

/// <summary>The words in which layouts are written. Each returns its item, so that they chain.</summary>
public static class Placement
{
    extension<T>(T item)
        where T : ISceneItem
    {
        /// <summary>Puts the item's pivot, its middle unless changed, at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Node.AnchorMin = item.Node.AnchorMax = anchor;
            item.Node.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>Puts the item at an offset from the middle of its parent.</summary>
        public T At(float x, float y) => item.At(Anchor.Center, x, y);

        /// <summary>Sets the item's own edge or corner against the same one of its parent, so that it grows inward.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => item.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            item.Node.Pivot = pivot;
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Node.Size = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretch(float left, float top, float right, float bottom)
        {
            var node = item.Node;
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            return item;
        }

        public T Stretch(float margin = 0) => item.Stretch(margin, margin, margin, margin);

        /// <summary>A strip across the whole width of the parent, against its top, middle or bottom.</summary>
        public T Band(Vector2 edge, float height, float y = 0, float margin = 0)
        {
            var node = item.Node;
            node.Pivot = new Vector2(0.5f, edge.Y);
            node.AnchorMin = new Vector2(0, edge.Y);
            node.AnchorMax = new Vector2(1, edge.Y);
            node.SizeDelta = new Vector2(-2 * margin, height);
            node.AnchoredPosition = new Vector2(0, y);
            return item;
        }

        public T Scaled(float scale)
        {
            item.Node.Scale = new Vector2(scale);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Node.Rotation = degrees;
            return item;
        }

        /// <summary>Takes the item out of its parent's row, column or grid.</summary>
        public T Floating()
        {
            item.Node.IgnoreLayout = true;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Shown(bool shown)
        {
            item.Node.SetActive(shown);
            return item;
        }

        public T Hidden() => item.Shown(false);

        public T With(params IEnumerable<ISceneItem> children)
        {
            item.Node.Add(children);
            return item;
        }

        /// <summary>Adds another component to the item's node.</summary>
        public T Having(Component component)
        {
            item.Node.AddComponent(component);
            return item;
        }

        /// <summary>Binds the item to a field in the middle of a layout.</summary>
        public T Out(out T field) => field = item;

        public T OutNode(out Node field)
        {
            field = item.Node;
            return item;
        }
    }
}
