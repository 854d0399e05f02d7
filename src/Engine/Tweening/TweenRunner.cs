/*
 * Ticks each active tween that no sequence drives, kills one that throws so that the rest still
 * run, and drops the finished ones after the loop.
 */
namespace Quillon.Engine.Tweening;

/// <summary>Advances the application's tweens once a frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> mTweens = [];

    public void Add(Tween tween) => mTweens.Add(tween);

    /// <summary>
    /// Only marks them and leaves the list as it is, so a callback may call this during Update.
    /// </summary>
    public void Kill(ISceneItem target)
    {
        foreach (var tween in mTweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Update()
    {
        var (delta, unscaledDelta) = (Time.DeltaTime, Time.UnscaledDeltaTime);
        // Tweens added by callbacks during the loop lie past this count and wait for the next
        // frame.
        for (int i = 0, count = mTweens.Count; i < count; i++)
        {
            var tween = mTweens[i];
            try
            {
                if (tween is { IsNested: false, IsActive: true })
                    tween.Tick(delta, unscaledDelta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                PlatformLog.Exception(exception);
            }
        }
        mTweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
