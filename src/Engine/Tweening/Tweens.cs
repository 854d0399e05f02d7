/*
 * Builds each tween from a getter, a setter and a goal, mostly through the two Of overloads, which
 * add the blend for numbers or vectors. The Tween constructor registers the result with the
 * application's runner, so a caller has nothing to start and only chains settings or adds it to a
 * sequence. The target passed along decides which KillTweens call reaches the tween and whose
 * destruction ends it.
 */
namespace Quillon.Engine.Tweening;

/// <summary>The ready-made tweens. Those of a rectangle have the node as their target, the others their component.</summary>
public static class Tweens
{
    extension(ISceneItem target)
    {
        /// <summary>Stops the tweens and sequences of exactly this node or component, without completing them.</summary>
        public void KillTweens() => Application.Current.Tweens.Kill(target);
    }

    extension(Node node)
    {
        // The goal is fixed by this call but the start is read when the tween first applies, so
        // moving the node in between changes the way travelled, not the end.
        public Tween TweenMove(Vector2 world, float seconds) =>
            Of(node, () => node.Position, value => node.Position = value, world, seconds);

        public Tween TweenLocalMove(Vector2 to, float seconds) =>
            Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Of(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

        // Writes X alone and takes Y afresh from the node each time, so it can run beside
        // TweenAnchoredY with another ease or duration.
        public Tween TweenAnchoredX(float to, float seconds) =>
            Of(
                node,
                () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
                to,
                seconds
            );

        // Beside TweenAnchoredPosition, which writes both axes, whichever of the two applies later
        // in the frame decides Y.
        public Tween TweenAnchoredY(float to, float seconds) =>
            Of(
                node,
                () => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y },
                to,
                seconds
            );

        // Gives both axes the same goal, so 0.94 means (0.94, 0.94) and an uneven scale ends up
        // even.
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Of(node, () => node.Scale, value => node.Scale = value, to, seconds);

        /// <summary>Turns through the whole difference, never the shorter way round.</summary>
        public Tween TweenRotate(float degrees, float seconds) =>
            Of(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Of(node, () => node.Size, value => node.Size = value, to, seconds);

        /// <summary>Follows a smooth path from where the node stands through world points, at an even pace.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float seconds)
        {
            // Built at the first step, not here, so that the path starts where the node stands
            // after any delay or earlier step of a sequence. The points are read then too, and
            // later steps and passes reuse the same path.
            SmoothPath? path = null;
            // The tweened number is the share of the path's length, so the ease shapes the speed
            // along it. PointAt clamps the share, so an ease that overshoots stops at the path's
            // ends.
            return Tween.Number(
                node,
                0,
                1,
                seconds,
                t => node.Position = (path ??= new SmoothPath([node.Position, .. points])).PointAt(t)
            );
        }
    }

    extension(Graphic graphic)
    {
        // Calls the constructor itself because neither Of overload takes a colour.
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween<Color>(
                graphic,
                () => graphic.Color,
                value => graphic.Color = value,
                to,
                seconds,
                Color.Lerp
            );

        // The graphic is the target, so KillTweens on its node leaves this running; call it on the
        // graphic.
        public Tween TweenFade(float to, float seconds) =>
            Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);
    }

    /// <summary>
    /// Likewise, only KillTweens on the group itself stops this one.
    /// </summary>
    public static Tween TweenFade(this AlphaGroup group, float to, float seconds) =>
        Of(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Of(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>Tweens any number, from wherever it stands when the tween's time comes.</summary>
    public static Tween Of(ISceneItem target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    static ValueTween<Vector2> Of(
        ISceneItem target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds
    ) => new(target, get, set, to, seconds, Vector2.Lerp);
}
