using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Rating;

/// <summary><see cref="UIRateNew"/> is opened without arguments.</summary>
public sealed class UIRateNewData : UIPanelData;

/// <summary>Asks for one to five stars. Five lead to the review; fewer lead, now and then, to a question why.</summary>
public sealed partial class UIRateNew : UIPop
{
    const int MostStars = 5;
    const float AnswerSeconds = 0.85f;
    const int FeedbackPauseDays = 7;
    const int PauseAfterFeedbackDays = 15;

    ActionHandle m_Answer;

    public override void OnEscape() => ClickClose();

    protected override void OnOpen(IUIData? uiData)
    {
        // A prompt that was left before it had answered must not answer at its next opening.
        m_Answer.Deinit();
        ShowStars(0);
    }

    void ClickStar5() => Rate(MostStars, NativeLogic.Instance.Rate);

    void ClickStarOthers(int star) => Rate(star, OfferFeedback);

    void ClickClose() => Hide();

    void Rate(int stars, Action followUp)
    {
        LogManager.LogEvent(EventConst.rate_star, (EventParamConst.stars, stars));
        ShowStars(stars);
        m_Answer = ActionKit.Sequence().Delay(AnswerSeconds, Hide).Callback(followUp).Start(this);
    }

    void ShowStars(int lit)
    {
        var isAsking = lit == 0;
        m_ImageHand.Shown(isAsking);
        m_AllStarsButton.ForEach(button => button.Interactable = isAsking);
        foreach (var (index, star) in m_AllStars.Index())
            star.Shown(index < lit);
    }

    void OfferFeedback()
    {
        var pauseDays = Player.InOpinionsGetTime ? PauseAfterFeedbackDays : FeedbackPauseDays;
        if (Clock.DaysSince(Player.InOpinionsTime) < pauseDays)
            return;
        Player.InOpinionsGetTime = false;
        Player.InOpinionsTime = Clock.Now;
        Orvo.UI.OpenPanel<UIOpinionsPop>(UILayer.Popup);
    }
}
