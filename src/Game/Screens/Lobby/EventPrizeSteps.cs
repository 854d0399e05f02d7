using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Screens.Lobby;

/// <summary>The steps in which the lobby and the level-complete screen hand out a timed event's prize.</summary>
static class EventPrizeSteps
{
    const float FadeSeconds = 0.5f;

    /// <summary>Lets the event button's animation play, then opens the prize. Each screen has its own way to a star box.</summary>
    public static ISequence EventPrize(
        this ISequence steps,
        EActivityType prize,
        UIActivityButton button,
        Action<ISequence> starSteps
    )
    {
        steps.Callback(button.ShowRewarded).Delay(UIActivityButton.RewardSeconds);
        return prize switch
        {
            // WIRE(UIThursdayCoinReward): EActivityType.Thursday => a Callback that opens it on the Popup layer
            // WIRE(UIRainBowCoinReward): EActivityType.RainBow => a Callback that opens it on the Popup layer
            EActivityType.Star => steps.Sequence(starSteps),
            _ => steps,
        };
    }

    /// <summary>Shows the star day's progress, then its next box in place of the screen's content, until that is gone.</summary>
    public static ISequence StarBox(this ISequence steps, float boxDelay, AlphaGroup content) =>
        steps
        // WIRE(UIStarActivity): .Callback(open it on the Popup layer with ShowGet = true)
        // WIRE(UIBoxToStar): after the delay, .Condition(no such panel exists any more)
        .Delay(boxDelay, () => ShowRewarded(content));

    static void ShowRewarded(AlphaGroup content)
    {
        // WIRE(UIBoxToStar): fade content to 0, open it on Popup with BoxId = RewardedCount and CallBick = AfterCollect
        AfterCollect(content);
    }

    static void AfterCollect(AlphaGroup content)
    {
        content.TweenFade(1, FadeSeconds);
        // WIRE(UIBoxToStar): count the box (RewardedCount, Rewarded) unless it did so as it paid; UIStarActivity.AllBoxUpData
    }
}
