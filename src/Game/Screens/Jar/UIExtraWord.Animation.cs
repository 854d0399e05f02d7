/*
 * Plays the two animations of the coin beside the fill bar: a wobble while a full jar waits, and
 * the flight that follows a collect. ShowFill sets m_Artion, which Update polls. Collect pays
 * first and then calls DrawGetAnim, which runs FlyCoinOut, the coin panel's reward and the
 * hand-back of the coin; FinishReward runs once that panel has faded out.
 */
namespace Quillon.Game.Screens.Jar;

public sealed partial class UIExtraWord
{
    const float WobbleDegrees = 15;
    const float SwingSeconds = 0.15f;
    const float SwellSeconds = 0.25f;
    const float RestSeconds = 1;
    const float FlightSeconds = 0.85f;
    const float GrowSeconds = 0.65f;
    const float HandBackDelay = 0.15f;
    const float ReturnSeconds = 0.5f;
    const float HideDelay = 0.8f;

    /// <summary>The jar is full and waits to be collected.</summary>
    bool m_Artion;
    /// <summary>
    /// A wobble is running. It is cleared only after the rest, so Update cannot stack a second one
    /// on the same node.
    /// </summary>
    bool loopToPlaying;

    protected override void Update()
    {
        if (m_Artion && !loopToPlaying)
            Wobble(m_CoinIcon.Node);
    }

    void Wobble(Node icon)
    {
        loopToPlaying = true;
        Tween
            .Sequence(icon)
            .Append(icon.TweenScale(1.2f, SwellSeconds))
            .Append(icon.TweenRotate(-WobbleDegrees, SwingSeconds))
            .Append(icon.TweenRotate(WobbleDegrees, SwingSeconds))
            .Append(icon.TweenRotate(-WobbleDegrees, SwingSeconds))
            .Append(icon.TweenRotate(0, SwingSeconds))
            .Join(icon.TweenScale(1, SwellSeconds))
            .AppendInterval(RestSeconds)
            .OnComplete(() => loopToPlaying = false);
    }

    void DrawGetAnim(int oldCoins)
    {
        // No new wobble may start on the coin during its flight.
        m_Artion = false;
        // The coin goes back to its own parent soon after the reward starts, because the panel
        // switches its node off, children included, before FinishReward.
        ActionKit
            .Sequence()
            .Callback(() => FlyCoinOut(oldCoins))
            .Delay(FlightSeconds, () => m_CoinGetPanel.JumpShow(FinishReward, oldCoins))
            .Delay(HandBackDelay, () => m_CoinImage.SetParent(m_CoinParent, keepWorldPosition: true))
            .Start(this);
    }

    void FlyCoinOut(int oldCoins)
    {
        m_CoinGetPanel.FadeIn(oldCoins);
        m_CoinImage.SetParent(m_CoinGetPanel.Node, keepWorldPosition: true);
        m_CoinImage.TweenScale(1.5f, GrowSeconds);
        m_CoinImage.TweenLocalMove(Vector2.Zero, FlightSeconds);
    }

    void FinishReward()
    {
        m_CoinImage.TweenScale(1, ReturnSeconds);
        m_CoinImage.TweenMove(m_Light.Position, ReturnSeconds);
        StartExtraInitMap();
        // Clears the debt, so OnClose will not report the same jar twice.
        ReportEmptied();
        ActionKit.Delay(HideDelay, Hide).Start(this);
    }
}
