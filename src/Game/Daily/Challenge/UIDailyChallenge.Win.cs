/*
 * Celebrates a won challenge on the calendar. ReturnFromWin shows the played day behind a
 * transparent mask, FlyCrown fades the calendar in while the crown flies to its icon, and
 * LandCrown redraws the day and, after a pause, moves on and may ask for a rating. Each stage
 * starts the next, so StopCelebration has to cancel both waits and the flight between them.
 */
using Quillon.Game.Screens.Rating;

namespace Quillon.Game.Daily.Challenge;

public sealed partial class UIDailyChallenge
{
    const float CelebrationDelay = 0.01f;
    const float CalendarFadeSeconds = 0.7f;
    const float CrownSwellSeconds = 0.2f;
    const float CrownShrinkSeconds = 0.5f;
    const float CrownFlightSeconds = 0.75f;
    const float CrownLandingScale = 0.75f;
    const float AdmireSeconds = 0.8f;

    static readonly Vector2 s_CrownStart = new(0, -10);

    ActionHandle m_CelebrationWait;
    ActionHandle m_OutTimeInit;

    void ReturnFromWin()
    {
        var played = Rules.m_ChallengeDateTime;
        // The cup of a month that this win completes is shown now, not after the next start.
        Rules.GetCurrentMonthFinishNum(played.Year, played.Month);
        m_Mask.Alpha = 0;
        ClickShow(canShow: true);
        // Must follow ClickShow, whose refresh shows this mark on a solved day. The refresh in
        // LandCrown brings it back once the crown has arrived.
        m_Finish.Hide();
        m_CelebrationWait = ActionKit.Delay(CelebrationDelay, FlyCrown).Start(this);
    }

    void FlyCrown()
    {
        m_Mask.TweenFade(1, CalendarFadeSeconds);
        // The swell ends at 0.2 s, the shrink runs from there to 0.7 s, and the flight ends at
        // 0.75 s, so the crown has its landing size just before it arrives.
        var flight = Tween.Sequence(m_BigShow).Insert(0, m_BigShow.Scaled(0.3f).TweenScale(1.2f, CrownSwellSeconds));
        foreach (var part in (ReadOnlySpan<Node>)[m_Lighs.Scaled(1), m_BigShow])
        {
            part.Shown(true).AnchoredPosition = s_CrownStart;
            flight
                .Insert(0, part.TweenMove(m_BigIcon.Position, CrownFlightSeconds).SetEase(Ease.InExpo))
                .Insert(CrownSwellSeconds, part.TweenScale(CrownLandingScale, CrownShrinkSeconds));
        }
        flight.OnComplete(LandCrown);
    }

    void LandCrown()
    {
        m_BigShow.Hide();
        m_Lighs.Hide();
        ClickShow(canShow: true);
        m_StareParSys.Show();
        m_OutTimeInit = ActionKit
            .Sequence()
            .Delay(AdmireSeconds, MoveOnFromWin)
            .Callback(m_StareParSys.Hide)
            .Callback(AskForRating)
            .Start(this);
    }

    /// <summary>A box is found only in the month on show, so the calendar does not turn away from one that is due.</summary>
    void MoveOnFromWin()
    {
        if (IsBoxDue && LatestUnsolvedDay().Month != CurrentMonth)
            CheckProgress();
        else
            ShowDefaultDay();
    }

    void AskForRating()
    {
        if (Player.DailyRateCount == 0 && int.IsOddInteger(Clock.Now.Day))
            RatePrompt.TryShow<UIRate>(Player);
    }

    /// <summary>
    /// Also runs ahead of the first celebration, when neither handle has been assigned yet.
    /// </summary>
    void StopCelebration()
    {
        m_CelebrationWait.Deinit();
        m_OutTimeInit.Deinit();
        m_BigShow.Hidden().KillTweens();
        m_Lighs.Hide();
        m_StareParSys.Hide();
    }
}
