namespace Quillon.Game.Screens.Coins;

/// <summary>The movements that the screens which open a chest have in common.</summary>
static class ChestOpening
{
    /// <summary>When <see cref="FlyIn"/> and <see cref="Reveal"/> have played.</summary>
    public const float EndAt = 3;

    const float FadeSeconds = 0.5f;
    const float ArriveAt = 1;
    const float ShakeAt = 1.8f;
    const float LidAt = 2.3f;
    const float RewardAt = 2.5f;
    const float RiseHeight = 458;
    const float RiseSeconds = 0.25f;
    const float GrowSeconds = 0.2f;

    /// <summary>The stage fades in while a closed chest flies to its place.</summary>
    public static TweenSequence FlyIn(
        this TweenSequence show,
        AlphaGroup stage,
        Node closedChest,
        Vector2 place,
        Action onLanded
    ) =>
        show.Insert(0, stage.TweenFade(1, FadeSeconds))
            .Insert(0, closedChest.TweenScale(1, ArriveAt))
            .Insert(0, closedChest.TweenLocalMove(place, ArriveAt))
            .InsertCallback(ArriveAt, onLanded);

    /// <summary>The chest that has landed shakes and throws off its lid, and the amount fades in.</summary>
    public static TweenSequence Reveal(this TweenSequence show, Chest chest, AlphaGroup amount, Action onRevealed) =>
        show.InsertCallback(ShakeAt, () => chest.Open(2 * (LidAt - ShakeAt)))
            .InsertCallback(LidAt, () => Orvo.Audio.PlaySound(Sounds.ChestOpen))
            .InsertCallback(RewardAt, onRevealed)
            .Insert(RewardAt, amount.TweenFade(1, FadeSeconds));

    /// <summary>Lets a prize grow out of a chest in the middle of its parent.</summary>
    public static void Raise(Node prize)
    {
        prize.Scaled(0).At(0, 0).Show();
        prize.TweenAnchoredY(RiseHeight, RiseSeconds);
        prize.TweenScale(1, GrowSeconds);
    }
}
