/*
 * Checks how tweens, sequences and animators move a node over time. A test starts a tween, steps a
 * headless app by a known number of frames, and compares the node's position, rotation or scale
 * with the value worked out for that moment. Sixty frames make a second, so Step(30) is half of
 * one. Several nodes are never added to the root, since a tween runs on a node outside the tree as
 * well.
 */
namespace Quillon.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void AnAnimatorHoldsItsPoseAtSpeedZeroAndGoesOnFromThere()
    {
        using var stage = new HeadlessApp();
        var node = new Node();
        stage.Root.Add(node);
        var animator = node.AddComponent(
            new Animator { ["Rise"] = () => node.TweenAnchoredY(100, 1).SetEase(Ease.Linear) }
        );
        animator.Play("Rise");
        stage.Step(30);

        // The 60 frames at speed zero don't count: 30 + 15 frames of a linear rise to 100 in 60
        // give 75. Starting over would give 25.
        animator.Speed = 0;
        stage.Step(60);
        animator.Speed = 1;
        stage.Step(15);

        Assert.Equal(75, node.AnchoredPosition.Y, tolerance: 0.1);
    }

    /// <summary>The turn slows to a stop when the player has been away, and picks up at a move, without a jump either way.</summary>
    [Fact]
    public void ALulledAnimatorWindsDownAndUpWithoutAJolt()
    {
        using var stage = new HeadlessApp();
        var node = new Node();
        stage.Root.Add(node);
        node.AddComponent(
            new Animator
            {
                DefaultState = "Turn",
                ["Turn"] = () => node.TweenRotate(-360, 6).SetEase(Ease.Linear).SetLoops(Tween.Forever),
                Lulls = true,
            }
        );
        // A full turn in 6 seconds is 60 degrees a second, or one degree a frame.
        var fullStep = 360f / 6 * HeadlessApp.FrameSeconds;
        List<float> Steps(float seconds)
        {
            var steps = new List<float>();
            for (var frames = (int)(seconds / HeadlessApp.FrameSeconds); frames > 0; frames--)
            {
                var before = node.Rotation;
                stage.Step();
                // The rotation falls and jumps back when the turn starts over. Taking the
                // difference modulo 360 keeps it positive: from -359 to 0 is -359, which becomes
                // 1.
                steps.Add(((before - node.Rotation) % 360 + 360) % 360);
            }
            return steps;
        }

        var away = Steps(Lull.AwaySeconds + 3);
        // Starts one frame early, so that the first comparison includes a step from before the
        // slowing.
        var windingDown = away.Skip((int)(Lull.AwaySeconds / HeadlessApp.FrameSeconds) - 1).ToList();
        Assert.All(away.Take(60), step => Assert.Equal(fullStep, step, 0.01));
        // The small slack allows for float rounding, which could otherwise pass for a change of
        // direction.
        Assert.All(windingDown.Zip(windingDown.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 1e-4f));
        Assert.Equal(0, away[^1]);

        // A pointer move is what wakes the animator. Its first step has to be under a tenth of a
        // full one, or the turn would visibly leap.
        stage.Move(new Vector2(10, 10));
        var back = Steps(3);
        Assert.True(back[0] < fullStep / 10, $"The turn leapt back at {back[0]}° a frame.");
        Assert.All(back.Zip(back.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1e-4f));
        Assert.Equal(fullStep, back[^1], 0.01);
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderEachFromWhereTheLastEnded()
    {
        using var app = new HeadlessApp();
        var (node, heard) = (new Node(), new List<float>());
        Tween
            .Sequence(node)
            .Append(node.TweenAnchoredX(100, 1))
            .Join(node.TweenRotate(90, 0.5f))
            .AppendCallback(() => heard.Add(node.AnchoredPosition.X))
            .AppendInterval(1)
            .Append(node.TweenAnchoredX(300, 1).SetEase(Ease.Linear))
            .OnComplete(() => heard.Add(node.AnchoredPosition.X));

        app.Step(30);
        // Halfway through its second the default ease has covered three quarters of the way, where
        // a linear one would be at 50. The joined turn runs alongside and is already finished.
        Assert.Equal(75, node.AnchoredPosition.X, 0.01);
        Assert.Equal(90, node.Rotation);
        app.Step(120);
        // At 2.5 seconds the last tween is half done. It runs from 100, where the first one ended,
        // to 300, so it is at 200; had it taken its start when it was built, at 0, it would be at
        // 150.
        Assert.Equal(200, node.AnchoredPosition.X, 0.01);
        app.Step(30);
        Assert.Equal([100, 300], heard);
    }

    [Fact]
    public void ALoopRepeatsItsCallbacksAndAYoyoComesBack()
    {
        using var app = new HeadlessApp();
        var (node, laps) = (new Node(), 0);
        Tween.Sequence(node).Append(node.TweenAnchoredX(10, 0.25f)).AppendCallback(() => laps++).SetLoops(3);
        // Two yoyo loops are one way there and one back, so the scale ends at 1 after a second.
        node.TweenScale(2, 0.5f).SetLoops(2, LoopType.Yoyo);

        app.Run(2);

        Assert.Equal((3, Vector2.One), (laps, node.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TweensEndSilentlyWhenKilledOrWithTheirTarget(bool destroy)
    {
        using var app = new HeadlessApp();
        var node = new Node();
        var completed = false;
        var tween = Tween.Sequence(node).Append(node.TweenAnchoredX(100, 1)).OnComplete(() => completed = true);
        app.Step(30);

        if (destroy)
            node.DestroyImmediate();
        else
            node.KillTweens();
        // Long enough for the tween to have finished had it lived. The node stays at the 75 it had
        // reached, neither finished nor put back.
        app.Run(1);

        Assert.False(completed || tween.IsActive);
        Assert.Equal(75, node.AnchoredPosition.X, 0.01);
    }

    [Fact]
    public void APathPassesThroughItsPointsAtAnEvenPace()
    {
        using var app = new HeadlessApp();
        var node = new Node();
        // The path starts at the node's own place, (0, 0). Both legs are equally long, so half the
        // time leads exactly to the middle point.
        node.TweenPath([new(1, 1), new(2, 0)], 1).SetEase(Ease.Linear);

        app.Step(30);
        Assert.True(Vector2.Distance(Vector2.One, node.Position) < 0.01f);
        app.Step(30);
        Assert.True(Vector2.Distance(new(2, 0), node.Position) < 0.001f);
    }
}
