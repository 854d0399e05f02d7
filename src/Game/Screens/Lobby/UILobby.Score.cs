using Quillon.Game.Daily.ScoreRoad;

namespace Quillon.Game.Screens.Lobby;

public sealed partial class UILobby
{
    const float PulseSeconds = 0.25f;
    const float AlertScale = 1.5f;
    const float PlayButtonScale = 1.1f;
    const int PlayButtonPulses = 3;
    const float MaskFadeSeconds = 0.5f;

    /// <summary>The score icon keeps pulsing.</summary>
    bool m_ScoreIconAnt;

    /// <summary>One of its pulses is under way.</summary>
    bool loopToPlaying;

    /// <summary>Marks the score block while a reward waits on the road, and on request points back at the play button.</summary>
    public void ShowRedNew(bool nextPlayButton)
    {
        var isDue = Enumerable.Range(1, InitMeItemData()).Any(step => ScoreRoad.ShowIdToLoadGetAward(step) is null);
        if (!ScoreRoad.IsFirstGoLobby)
            HideScoreMask();
        m_RedPointScore.Shown(isDue);
        if (isDue)
            AnnounceScoreReward();
        if (!nextPlayButton)
            return;
        m_ScoreIconAnt = false;
        Pulse(m_ButtonToNext.Node, PlayButtonScale).SetLoops(PlayButtonPulses);
    }

    /// <summary>Dims everything but the score block, and explains it.</summary>
    public void PlayingMaskToScore()
    {
        var (mask, text) = (MaskScorePanel.GetOrAddComponent<AlphaGroup>(), UpData.GetOrAddComponent<AlphaGroup>());
        mask.Alpha = text.Alpha = 0;
        ScoreRect.SetParent(UpDataPage);
        MaskScorePanel.Show();
        Tween.Sequence(mask).Append(mask.TweenFade(1, MaskFadeSeconds)).Append(text.TweenFade(1, MaskFadeSeconds));
    }

    void UpdateLevelScore()
    {
        var standing = ScoreSteps.StandingAt(Player.Score);
        m_ScoreFill.FillAmount = standing.Fill;
        m_ScoreText.Text = standing.ProgressText;
        m_TextLevel.Text = standing.LevelText;
    }

    /// <summary>The steps of the road that have been reached.</summary>
    int InitMeItemData() => ScoreSteps.StandingAt(ScoreRoad.Score).Reached;

    void AnnounceScoreReward()
    {
        if (ScoreRoad.IsLobbyUpdate)
        {
            ScoreRoad.IsLobbyUpdate = false;
            m_ScoreIconAnt = true;
        }
        Pulse(m_RedPointScore.Node, AlertScale);
        if (m_ScoreIconAnt)
            ScoreRoad.IsFirstGoLobby = false;
    }

    void UpdateScoreIcon()
    {
        if (loopToPlaying)
            return;
        loopToPlaying = true;
        Pulse(m_ScoreIcon.Node, AlertScale).OnComplete(() => loopToPlaying = false);
    }

    void HideScoreMask()
    {
        MaskScorePanel.Hide();
        ScoreRect.SetParent(Up);
    }

    static Tween Pulse(Node node, float scale)
    {
        node.KillTweens();
        return Motion.Punch(node.Scaled(1), scale, PulseSeconds);
    }
}
