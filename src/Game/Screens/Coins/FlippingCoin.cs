namespace Quillon.Game.Screens.Coins;

/// <summary>A coin for a <see cref="CoinBurst"/> that keeps turning about its upright axis.</summary>
static class FlippingCoin
{
    const float LatestStart = 0.35f;

    static readonly Vector2 s_EdgeOn = new(0.2f, 1);

    /// <param name="inStep">Turns in time with the others, instead of starting at a random moment.</param>
    public static Node Create(float size, Ease ease = Ease.OutQuad, float seconds = 0.22f, bool inStep = false)
    {
        var face = Picture("Art/Coin", size).Node;
        face.TweenScale(s_EdgeOn, seconds)
            .SetEase(ease)
            .SetDelay(inStep ? 0 : Rng.Range(0, LatestStart))
            .SetLoops(Tween.Forever, LoopType.Yoyo);
        // The flight scales the group, and so leaves the turning alone.
        return Group(face);
    }
}
