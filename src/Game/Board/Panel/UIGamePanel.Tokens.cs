using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Events;
using Quillon.Game.Events.Entry;

namespace Quillon.Game.Board.Panel;

// Coins and event tokens on their way to the top bar. Distances are in world units.
public sealed partial class UIGamePanel
{
    const float CoinSecondsPerUnit = 0.3f;
    const float CoinGainSeconds = 0.7f;
    const float TokenSize = 120;
    const float LongestTokenFlight = 0.5f;
    const float TokenSecondsPerUnit = 0.125f;
    const float RainbowTopRow = 10;

    Vector2 EventButtonPosition => m_UIActivityButton.Node.Position;

    public void ShowCoinCollect(TargetWordController wordController)
    {
        var flight = Stage.Put(EffectCoinCollect(out var coin), wordController.Node.Position);
        coin.Position = wordController.GetCoinRectTrans().Position;
        var seconds = Vector2.Distance(flight.Position, m_TransCoinIcon.Position) * CoinSecondsPerUnit;
        Tween
            .Sequence(flight)
            .Append(flight.TweenMove(m_TransCoinIcon.Position, seconds).SetEase(Ease.InQuad))
            .Join(coin.TweenAnchoredPosition(Vector2.Zero, seconds / 2).SetEase(Ease.Linear))
            .Join(coin.TweenScale(1, seconds).SetEase(Ease.Linear))
            .AppendCallback(ShowCoinGain)
            .OnComplete(flight.Destroy);
    }

    public void ShowEffectThursdayCollect(TargetWordController wordController)
    {
        var token = EffectThursdayCollect();
        Stage.Put(token, wordController.Node.Position).TweenFade(0, 0.25f).SetEase(Ease.Linear).SetDelay(0.25f);
        FlyStraight(token.Node, token.Node.Position + new Vector2(0, 0.5f), 0.5f);
    }

    public void ShowEffectRainBowCollect(GridItemController itemGrid, Color OurImageColor)
    {
        var token = EffectRainBowCollect(OurImageColor).Sized(itemGrid.GetCellSize());
        Stage.Put(token, itemGrid.Node.Position);
        var seconds = Math.Max(0, 1 - itemGrid.PosY / RainbowTopRow) * 0.5f + 0.2f;
        FlyStraight(token.Node, EventButtonPosition, seconds).AppendCallback(() => WelcomeTokens(1));
    }

    public void ShowEffectStarCollect(GridItemController itemGrid) =>
        FlyFrom(StarOutImage(), itemGrid.Node.Position, itemGrid.GetCellSize(), swell: 1.05f);

    // A feather takes off from its corner of the cell, where the player saw it.
    public void ShowEffectFeatherCollect(GridItemController itemGrid)
    {
        var (centre, size) = itemGrid.FeatherPlace();
        FlyFrom(FeatherImage(), centre, size, swell: 1.5f);
    }

    public void PlayThemeDayItemCollect(Vector2 position, int count)
    {
        var token = Stage.Put(ThemeItem(), position);
        var seconds = Vector2.Distance(position, EventButtonPosition) * 0.1f + 0.25f;
        FlyStraight(token.Node, EventButtonPosition, seconds).AppendCallback(() => WelcomeTokens(count));
    }

    static Node EffectCoinCollect(out Node coin) =>
        Group(Effects.Trail(), coin = Picture("Art/Coin", 92).Node.Scaled(0.25f));

    static AlphaGroup EffectThursdayCollect() =>
        Row(4, Picture(EventLook.WordHuntIcon, 84), Texts.Golden("+1", 64)).Node.AddComponent<AlphaGroup>();

    static RinBowController EffectRainBowCollect(Color color)
    {
        var token = Node.Create<RinBowController>();
        token.OurColor.StartColor = color;
        return token;
    }

    static Image StarOutImage() => Picture(EventLook.StarIcon, 0).Faded(0.65f);

    Image FeatherImage() => Surface().SetFeatherDayItem($"{Activity.ActivityFeatherDayData.ItemColor}");

    Image ThemeItem() =>
        Surface().Sized(TokenSize).With(Effects.Trail()).SetThemeDayItem(Activity.ActivityThemeDayData.ItemId);

    static TweenSequence FlyStraight(Node token, Vector2 to, float seconds) =>
        Tween.Sequence(token).Append(token.TweenMove(to, seconds).SetEase(Ease.Linear)).AppendCallback(token.Destroy);

    void FlyFrom(Image token, Vector2 from, float size, float swell)
    {
        var to = EventButtonPosition;
        var node = Stage.Put(token.Sized(size), from).Node;
        var seconds = Math.Min(LongestTokenFlight, Vector2.Distance(from, to) * TokenSecondsPerUnit);
        Tween
            .Sequence(node)
            .Append(node.TweenScale(swell, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                node.With(Effects.Trail()).AddComponent<StarFly>().Init(from, new(from.X, to.Y - 0.2f), to, seconds);
                token.TweenFade(1, 0.3f).SetEase(Ease.Linear);
            })
            .Append(node.TweenScale(1, seconds).SetEase(Ease.Linear))
            .Append(node.TweenScale(0.5f, 0.15f).SetEase(Ease.Linear))
            .AppendCallback(() => WelcomeTokens(1))
            .OnComplete(node.Destroy);
    }

    void WelcomeTokens(int count)
    {
        Orvo.Audio.PlaySound(Sounds.Token);
        m_UIActivityButton.ShowRewardedTwoStar();
        m_UIActivityButton.ShowAddCount(count);
    }

    void ShowCoinGain()
    {
        Orvo.Audio.PlaySound(Sounds.Coin);
        var counter = m_TransCoinIcon;
        Stage.Burst(Effects.SparkleBurst(150).Named("m_EffectCoinCollectUp"), counter.Position);
        Tween
            .Sequence(counter)
            .Append(counter.TweenScale(1.2f, 0.2f).SetEase(Ease.Linear))
            .Append(counter.TweenScale(1, 0.1f).SetEase(Ease.Linear));

        var gain = Texts.Golden($"+{GameSystem.CoinWordReward}", 64);
        Stage.Put(gain, counter.LocalToWorld(new(130, -80)));
        gain.TweenFade(0, CoinGainSeconds).SetEase(Ease.Linear).OnComplete(gain.Node.Destroy);
        Stage.After(CoinGainSeconds, ShowCoins);
    }
}
