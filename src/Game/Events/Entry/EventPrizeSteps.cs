using Quillon.Game.Events.Hunts;
using Quillon.Game.Events.Stars;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Entry;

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
        steps.Callback(button.ShowRewarded).Delay(UIActivityButton.RewardSeconds).UntilUncovered(button);
        return prize switch
        {
            EActivityType.Thursday => steps.Callback(() => Orvo.UI.OpenPanel<UIThursdayCoinReward>(UILayer.Popup)),
            EActivityType.RainBow => steps.Callback(() => Orvo.UI.OpenPanel<UIRainBowCoinReward>(UILayer.Popup)),
            EActivityType.Star => steps.Sequence(starSteps),
            _ => steps,
        };
    }

    /// <summary>Shows the star day's progress, then its next box in place of the screen's content, until that is gone.</summary>
    public static ISequence StarBox(this ISequence steps, float boxDelay, AlphaGroup content) =>
        steps
            .UntilUncovered(content)
            .Callback(() => Orvo.UI.OpenPanel<UIStarActivity>(UILayer.Popup, new UIStarActivityData { ShowGet = true }))
            .Delay(boxDelay, () => ShowRewarded(content))
            .Condition(() => Orvo.UI.GetPanel<UIBoxToStar>() is null);

    /// <summary>A prize's pop-up can lead to the board, which would strand whatever the player had opened meanwhile.</summary>
    static ISequence UntilUncovered(this ISequence steps, ISceneItem part) =>
        steps.Condition(() => part.Node.GetComponentInParent<UIPanelBase>()!.IsOnTop);

    static void ShowRewarded(AlphaGroup content)
    {
        content.TweenFade(0, FadeSeconds);
        var stars = QuillonArchitecture.Interface.GetModel<ActivityModel>().ActivityStarData;
        Orvo.UI.OpenPanel<UIBoxToStar>(
            UILayer.Popup,
            new UIBoxToStarData { BoxId = stars.RewardedCount, CallBick = () => content.TweenFade(1, FadeSeconds) }
        );
    }
}
