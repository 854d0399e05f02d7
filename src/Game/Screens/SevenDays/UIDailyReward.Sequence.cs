/*
 * Plays the claim as one timed chain. ShowDailyReward queues the steps common to all days, then
 * either a shake of the box or, on the last day, its opening, and finally CloseSelf. A delay runs
 * before its callback, so it usually gives the previous step's tweens time to end. Claim has
 * already recorded the day and raised the balance, so the steps only show the result, apart from
 * ShowWeek, which also logs the box.
 */
namespace Quillon.Game.Screens.SevenDays;

// Shows a reward that has been paid already, and then closes the screen.
public sealed partial class UIDailyReward
{
    /// <summary>
    /// Slightly longer than the cell's own 0.3 second stamp, so the heap rises after the check mark
    /// has settled.
    /// </summary>
    const float StampSeconds = 0.34f;
    const float QuickSeconds = 0.25f;
    const float MoveSeconds = 0.5f;
    const float AdmireSeconds = 2;
    const float BoxStepSeconds = 1;
    const float LeaveSeconds = 1.5f;
    const float DimAlpha = 0.8f;

    static readonly Vector2 s_RewardPosition = new(0, 320);
    static readonly Vector2 s_OpenBoxPosition = new(0, -584);

    void ShowDailyReward(int day, int coinCount, int balanceBefore)
    {
        // Stays up until the screen closes, so nothing can be pressed during the animation; OnOpen
        // takes it down.
        Blocker.SetActive(true);
        var reward = new FlyingReward(RewardLayout, "Art/Coins2", coinCount, balanceBefore);
        var steps = ActionKit
            .Sequence()
            .Callback(() => m_DailyItems[day].Play(UIDailyRewardItem.JustCollected, coinCount))
            .Delay(StampSeconds, () => Raise(reward, m_DailyItems[day].Node))
            .Delay(MoveSeconds, reward.LightUp)
            .Delay(AdmireSeconds, () => SendOff(reward))
            .Delay(MoveSeconds, () => LandInBox(coinCount));
        // Days count from zero, so day 6 of 7 opens the box. The week's counter starts where the
        // day's ended: with 100 before and 20 claimed, it starts at 120.
        if (day < Days - 1)
            steps.Callback(ShakeBox);
        else
            AppendBoxOpening(
                steps,
                reward,
                new FlyingReward(RewardLayout, "Art/Coins4", WeekCoins, balanceBefore + coinCount)
            );
        // An ordinary day closes after about 4.84 seconds (0.34 + 0.5 + 2 + 0.5 + 1.5); the box
        // adds 3.5.
        steps.Delay(LeaveSeconds, CloseSelf).Start(this);
    }

    void AppendBoxOpening(ISequence steps, FlyingReward dayReward, FlyingReward weekReward) =>
        steps
            .Callback(() => dayReward.FadeOut(QuickSeconds))
            .Delay(MoveSeconds, BringBoxForward)
            .Delay(MoveSeconds, OpenBox)
            .Delay(BoxStepSeconds, () => ShowWeek(weekReward))
            .Delay(BoxStepSeconds, weekReward.FlyToCounter)
            .Delay(MoveSeconds, FadeAway);

    void Raise(FlyingReward reward, Node cell)
    {
        RewardPanel.TweenFade(DimAlpha, QuickSeconds);
        // The heap starts on its cell while still hidden; Grow, below, shows it from scale zero
        // during the move.
        reward.RewardItem.Position = cell.Position;
        reward.RewardItem.TweenLocalMove(s_RewardPosition, MoveSeconds);
        reward.Grow(MoveSeconds);
    }

    void SendOff(FlyingReward reward)
    {
        BoxEffect.Position = reward.RewardItem.Position;
        BoxEffect.Shown(true).TweenMove(Box.Node.Position, MoveSeconds);
        reward.ShowCounter();
        reward.FlyToCounter();
    }

    void LandInBox(int coinCount)
    {
        BoxEffect.SetActive(false);
        // Summed again because Claim has recorded today's coins since OnOpen wrote this text.
        m_BoxCoins.Text = $"{WeekCoins}";
        BoxRewardItem.Text = $"+{coinCount}";
        BoxRewardItem.Faded(0).TweenFade(1, QuickSeconds);
    }

    void ShakeBox()
    {
        BoxAnimator.Play(BoxShake);
        // On the last day this step is skipped, and the dimming stays until FadeAway.
        RewardPanel.TweenFade(0, MoveSeconds);
    }

    void BringBoxForward()
    {
        // The label is not a child of the box and would stay behind when the box moves.
        BoxRewardItem.TweenFade(0, QuickSeconds);
        Box.Node.TweenScale(1, MoveSeconds);
        Box.Node.TweenLocalMove(s_OpenBoxPosition, MoveSeconds);
    }

    void OpenBox()
    {
        Orvo.Audio.PlaySound(Sounds.ChestOpen);
        Box.Open();
    }

    void ShowWeek(FlyingReward reward)
    {
        // The week's heap rises from no cell, so it is put straight at the resting place.
        reward.RewardItem.LocalPosition = s_RewardPosition;
        reward.Grow(QuickSeconds);
        reward.LightUp();
        reward.ShowCounter();
        ReportBox();
    }

    void FadeAway()
    {
        RewardPanel.TweenFade(0, MoveSeconds);
        // The week's counter is left out of the fade, so the new total stays readable until the
        // screen closes.
        Box.GetOrAddComponent<AlphaGroup>().TweenFade(0, MoveSeconds);
    }
}
