using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.LevelComplete;

/// <summary>Flies a round's points into the score bar and fills it. Its screen shows it; it hides itself when it is done.</summary>
public sealed partial class UIGetScore : ViewControllerBase
{
    const float m_AnTime = 0.45f;
    const int FlyingCopies = 5;
    const int WayPoints = 5;
    const float CopyInterval = 0.05f;
    const float FullBarSeconds = 1;

    /// <summary>The row of the step that the old score was working toward.</summary>
    DRScoreSystemLevels? m_Config;

    /// <summary>The old score was past the last step already, so there is no bar to fill.</summary>
    bool m_CanShowMe;

    /// <summary>The points of the last <see cref="Init"/> reached a new score level.</summary>
    public bool LevelGoUp { get; private set; }

    /// <summary>The player's score must already include the points.</summary>
    public void Init(int addScore)
    {
        var total = Player.Score;
        var (before, after) = (ScoreSteps.StandingAt(total - addScore), ScoreSteps.StandingAt(total));
        LevelGoUp = after.Reached > before.Reached;
        m_Config = before.Next?.Row;
        m_CanShowMe = m_Config is null;

        m_ImageToUpScore.Show();
        m_ProgressBar.FillAmount = before.Fill;
        m_TextProgress.Text = (m_CanShowMe ? after : before).ProgressText;
        m_TextLevel.Text = before.LevelText;
        m_TextAddScore.Scaled(0).Text = $"+{addScore}";

        var steps = ActionKit.Sequence().Callback(() => ScalePoints(1)).Delay(m_AnTime);
        for (var i = 0; i < FlyingCopies; i++)
            steps.Callback(FlyCopy).Delay(CopyInterval);
        steps.Callback(() => ScalePoints(0)).Delay(m_AnTime);
        if (LevelGoUp)
            steps.Callback(FinishLevel).Delay(FullBarSeconds, () => StartLevel(before, after));
        if (!m_CanShowMe)
            steps.Callback(() => FillTo(after.Fill, after.ProgressText));
        steps.Delay(m_AnTime, Node.Hide).Start(this);
    }

    void ScalePoints(float scale)
    {
        m_TextAddScore.Node.TweenScale(scale, m_AnTime);
        m_AddScoreIcon.TweenScale(scale, m_AnTime);
    }

    void FlyCopy()
    {
        var (from, to) = (m_AddScoreIcon.Position, m_ScoreIcon.Position);
        var corner = new Vector2(to.X, from.Y);
        Vector2[] path =
        [
            .. Enumerable.Range(1, WayPoints).Select(i => BezierUtility.Bezier(from, corner, to, i / (float)WayPoints)),
        ];
        var copy = PointsIcon().Node;
        copy.SetParent(m_AddScoreIcon.Parent);
        copy.Position = from;
        copy.TweenPath(path, m_AnTime).OnComplete(copy.Destroy);
    }

    void FinishLevel() => FillTo(1, $"{m_Config!.Score}/{m_Config.Score}");

    // The number rises by one, however many steps the points have crossed.
    void StartLevel(ScoreStanding before, ScoreStanding after)
    {
        m_TextLevel.Text = (after with { Reached = before.Reached + 1 }).LevelText;
        Motion.Punch(m_TextLevel.Node);
        if (after.Next is null)
            return;
        m_ProgressBar.FillAmount = 0;
        m_TextProgress.Text = $"0/{after.Next.Row.Score}";
    }

    void FillTo(float fill, string text) =>
        m_ProgressBar.TweenFill(fill, m_AnTime).OnComplete(() => m_TextProgress.Text = text);
}
