namespace Quillon.Game.Ui;

/// <summary>
/// Small movements that draw the eye. Each runs whenever its item is shown, and comes to rest while the player is away.
/// </summary>
public static class Motion
{
    const string Idle = "Idle";

    extension<T>(T item)
        where T : ISceneItem
    {
        public T Pulsing(float scale = 1.06f, float seconds = 0.7f) =>
            item.Idling(node =>
                node.Scaled(1).TweenScale(scale, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo)
            );

        public T Spinning(float secondsPerTurn = 18) =>
            item.Idling(node =>
                node.Rotated(0).TweenRotate(-360, secondsPerTurn).SetEase(Ease.Linear).SetLoops(Tween.Forever)
            );

        /// <summary>Floats up and down from where it has been placed.</summary>
        public T Bobbing(float height = 16, float seconds = 0.9f)
        {
            var rest = item.Node.AnchoredPosition;
            return item.Idling(node =>
            {
                node.AnchoredPosition = rest;
                return node.TweenAnchoredY(rest.Y + height, seconds)
                    .SetEase(Ease.InOutSine)
                    .SetLoops(Tween.Forever, LoopType.Yoyo);
            });
        }

        /// <summary>Wiggles now and then; left alone, it stops upright between two wiggles.</summary>
        public T Wiggling(float pause = 2) =>
            item.Having(
                new Animator
                {
                    DefaultState = Idle,
                    [Idle] = () => Wiggle(item.Node).AppendInterval(pause).SetLoops(Tween.Forever),
                    Lulls = true,
                    IsResting = () => item.Node.Rotation == 0,
                }
            );

        /// <summary>Springs up from nothing each time it is shown.</summary>
        public T PoppingIn(float delay = 0) =>
            item.Idling(node => node.Scaled(0).TweenScale(1, 0.35f).SetEase(Ease.OutBack).SetDelay(delay));

        /// <summary>Shows it anew, so that whatever plays when it appears starts over.</summary>
        public void Replay() => item.Hidden().Show();

        /// <summary>
        /// Keeps its idle motion going while the player is away, for what shows that the game is busy or what to do.
        /// </summary>
        public T Tireless()
        {
            foreach (var component in item.Node.Components)
            {
                if (component is Animator animator)
                    animator.Lulls = false;
            }
            return item;
        }

        // Idle motion is decoration: it winds down when the player leaves the game alone.
        T Idling(Func<Node, Tween> play) =>
            item.Having(
                new Animator
                {
                    DefaultState = Idle,
                    [Idle] = () => play(item.Node),
                    Lulls = true,
                }
            );
    }

    /// <summary>One shake from side to side, dying away.</summary>
    public static TweenSequence Wiggle(Node node, float degrees = 9, float swingSeconds = 0.09f, float decay = 0.6f)
    {
        var wiggle = Tween.Sequence(node.Rotated(0));
        foreach (var swing in (ReadOnlySpan<float>)[1, -1, decay, -decay, 0])
            wiggle.Append(node.TweenRotate(swing * degrees, swingSeconds).SetEase(Ease.InOutSine));
        return wiggle;
    }

    /// <summary>The endless shake of an icon that invites the player to watch a video.</summary>
    public static Tween Beckon(Node node)
    {
        node.KillTweens();
        return Wiggle(node, degrees: 15, swingSeconds: 0.1f, decay: 1).AppendInterval(1.65f).SetLoops(Tween.Forever);
    }

    /// <summary>Swells and returns to its size.</summary>
    public static TweenSequence Punch(Node node, float scale = 1.25f, float halfSeconds = 0.15f) =>
        Tween.Sequence(node).Append(node.TweenScale(scale, halfSeconds)).Append(node.TweenScale(1, halfSeconds));
}
