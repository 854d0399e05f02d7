/*
 * Plays two sequences side by side on one body, one for position and one for opacity, each lasting
 * 0.8 + 1 + 0.8 = 2.6 seconds.
 */
namespace Quillon.Game.Screens.Overlays;

/// <summary>A toast's rise, hold and fade. Playing it again abandons the run before, whose end is never reported.</summary>
sealed class ToastAnimation
{
    const float MoveSeconds = 0.8f;
    const float HoldSeconds = 1;
    const float Rise = 50;

    Tween? quence1;
    Tween? quence2;

    public void PlayAnim(AlphaGroup body, Action onEnd)
    {
        // Stopped before the reset, or the old run would keep moving and fading the body.
        quence1?.Kill();
        quence2?.Kill();
        body.Alpha = 0;
        body.Node.LocalPosition = Vector2.Zero;

        quence1 = Tween
            .Sequence(body)
            .Append(body.Node.TweenLocalMove(new Vector2(0, Rise), MoveSeconds))
            .AppendInterval(HoldSeconds)
            .Append(body.Node.TweenLocalMove(new Vector2(0, 2 * Rise), MoveSeconds))
            .OnComplete(onEnd);
        // Keeps the same timings as the move, because onEnd hangs on the move alone and would
        // otherwise cut the fade short or come late.
        quence2 = Tween
            .Sequence(body)
            .Append(body.TweenFade(1, MoveSeconds))
            .AppendInterval(HoldSeconds)
            .Append(body.TweenFade(0, MoveSeconds));
    }
}
