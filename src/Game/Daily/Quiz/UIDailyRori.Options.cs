/*
 * Runs the four-option question: shows it for a day, takes a choice and plays the verdict.
 * ClickOnOption records the answer at once but leaves the visible outcome in m_PendingAnswer.
 * SettleAnswer plays that out, either at the end of the verdict or earlier when something else
 * interrupts it. CanNextQuestion blocks further choices after an answer until a retry is granted
 * or another open question is shown.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.Quiz;

public sealed partial class UIDailyRori
{
    const float VerdictAt = 0.5f;
    const float VerdictFadeAt = 1.35f;
    /// <summary>
    /// When the outcome is shown, 0.25 after the banner has faded (1.35 + 0.25 = 1.6). The answer
    /// is already saved by then.
    /// </summary>
    const float RecordAt = 1.85f;
    const float LockedFadeAt = 0.85f;
    const float LockedSeconds = 1.35f;
    const float FadeInSeconds = 0.2f;
    const float FadeOutSeconds = 0.25f;
    const float HopHeight = 50;

    static readonly AnimationCurve m_LineToLine = new(new(0, 0, 2), new(1, 1));

    /// <summary>An option may be chosen now.</summary>
    bool CanNextQuestion;

    /// <summary>Shows what the answer on show has done: the day's badge, and the coin of a day it claimed.</summary>
    Action? m_PendingAnswer;

    /// <summary>The option last chosen wrong on each day of this visit, marked until a retry is bought.</summary>
    readonly Dictionary<int, string> m_WrongChoices = [];

    /// <summary>Cuts a verdict short and shows its outcome. The answer itself was recorded when it was given.</summary>
    internal void SettleAnswer()
    {
        if (m_PendingAnswer is not { } record)
            return;
        // Cleared before it runs, so that a second call finds nothing and no coin flies twice.
        m_PendingAnswer = null;
        Line.Hidden().KillTweens();
        CorrectParticle.Hide();
        record();
    }

    void UpdateIdToNowTypeTwo(DailyRoriItemDayController day, DayToData record)
    {
        if (TableAnswerQuestion.Instance.Get(record.AnswerId) is not { } row)
            return;
        day.TypeTwoData = row;
        DownPlaying2.Show();
        TextQuestion.Text = row.Question;
        foreach (var (option, text) in m_Options.Zip([row.OptionA, row.OptionB, row.OptionC, row.OptionD]))
        {
            // Options without text are hidden, except the first, which is always shown.
            option.Shown(option == m_Options[0] || !string.IsNullOrEmpty(text));
            option.Ask(text, record.AnswerTureOrFalse ? null : () => ClickOnOption(option, day));
            // A wrong mark needs the choice remembered from this visit. After reopening the quiz
            // the day is still locked, but no option is marked.
            option.Mark(
                record.AnswerTureOrFalse && option.Choice == row.Answer ? true
                : record.GetBoolRv && m_WrongChoices.GetValueOrDefault(day.MyId) == option.Choice ? false
                : null
            );
        }
        CanNextQuestion = !record.GetBoolRv;
        (ButtonToHintText.Text, m_OnVideoButton) = ("RETRY", ClickRetry);
        OfferVideo(record.GetBoolRv);
    }

    void ClickRetry() => this.SendCommand(new ShowRvCommand(EventConst.RV_dailyhint, AllowRetry));

    /// <summary>
    /// Unlocks only the window. The record keeps GetBoolRv, so showing the day again before a new
    /// answer locks it again.
    /// </summary>
    void AllowRetry()
    {
        CanNextQuestion = true;
        OfferVideo(false);
        m_WrongChoices.Remove(SelectedDay.MyId);
        foreach (var option in m_Options)
            option.Mark(null);
    }

    void ClickOnOption(QuizOption option, DailyRoriItemDayController day)
    {
        if (!CanNextQuestion)
        {
            // Once a right answer has settled there is nothing left to try, so a tap then passes
            // without a message.
            if (m_PendingAnswer is not null || !Quiz.GetAnswerTrue(day.MyId))
                ShowLockedTitle();
            return;
        }

        // A retry can be granted while the last verdict still plays; its outcome must be shown
        // before m_PendingAnswer is replaced.
        SettleAnswer();
        CanNextQuestion = false;
        var isRight = option.Choice == day.TypeTwoData?.Answer;
        option.Mark(isRight);
        OfferVideo(!isRight);
        m_TextAdvice.Hide();
        // Recorded at once, so that no way out of the quiz, a crash included, buys a second try.
        var isClaim = day.UpdateDayToData(isRight);
        if (!isRight)
            m_WrongChoices[day.MyId] = option.Choice;
        // isClaim is captured because the day no longer counts as claimable once the claim is
        // recorded.
        m_PendingAnswer = () =>
        {
            if (isClaim)
                FlyCoins(day);
            day.Init();
            // Passes on the button's present state, so a retry granted during the verdict is not
            // offered again.
            OfferVideo(ButtonHint.Node.ActiveSelf);
        };
        ShowVerdict(isRight);
    }

    /// <summary>
    /// The banner rises from 0.5 to 0.7, the confetti starts for a right answer, and the banner
    /// settles by 0.9.
    /// </summary>
    void ShowVerdict(bool isRight)
    {
        DressVerdict(isRight);
        Line.At(0, -HopHeight).Shown(true).Alpha = 0;
        Tween
            .Sequence(Line)
            .AppendInterval(VerdictAt)
            .Append(Line.Node.TweenAnchoredY(HopHeight, FadeInSeconds).SetEase(m_LineToLine))
            .Join(Line.TweenFade(1, FadeInSeconds))
            .AppendCallback(() => CorrectParticle.Shown(isRight))
            .Append(Line.Node.TweenAnchoredY(0, 0.2f))
            .Insert(VerdictFadeAt, Line.TweenFade(0, FadeOutSeconds))
            .InsertCallback(RecordAt, SettleAnswer);
    }

    void ShowLockedTitle()
    {
        m_TextLocked.Text = ButtonHint.Node.ActiveSelf ? "Tap RETRY for another try" : "One answer at a time";
        // Stops an earlier refusal, whose fade and hide would otherwise cut this one short on
        // quick taps.
        TilleNo.KillTweens();
        TilleNo.At(0, -HopHeight).Shown(true).Alpha = 0;
        Tween
            .Sequence(TilleNo)
            .Append(TilleNo.Node.TweenAnchoredY(HopHeight, 0.1f))
            .Append(TilleNo.Node.TweenAnchoredY(0, 0.1f))
            .Insert(0, TilleNo.TweenFade(1, FadeInSeconds))
            .Insert(LockedFadeAt, TilleNo.TweenFade(0, FadeOutSeconds))
            .InsertCallback(LockedSeconds, TilleNo.Hide);
    }
}
