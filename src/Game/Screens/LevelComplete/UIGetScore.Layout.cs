/*
 * Builds the score block for a top bar, with a star and a points label below it, and stores the
 * parts that change in fields.
 */
using Quillon.Game.Daily.ScoreRoad;

namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class UIGetScore
{
    Image m_ProgressBar = null!;
    Label m_TextProgress = null!;
    Node m_ScoreIcon = null!;
    /// <summary>
    /// Starts at scale 0, so it is unseen until something scales it up.
    /// </summary>
    Node m_AddScoreIcon = null!;
    /// <summary>
    /// Pivoted on its left edge, so a longer number grows to the right, away from the star.
    /// </summary>
    Label m_TextAddScore = null!;
    Node m_ImageToUpScore = null!;
    Label m_TextLevel = null!;

    /// <summary>Hidden, and sized for the left of a top bar. The points appear just below it.</summary>
    public static UIGetScore Create() => Node.Create<UIGetScore>().Hidden();

    protected override void OnAttach()
    {
        m_ImageToUpScore = ScoreBlock.Create(out var medal, out m_TextLevel, out var bar).PoppingIn();
        (m_ScoreIcon, m_ProgressBar, m_TextProgress) = (medal.Node, bar.Fill, bar.Caption);
        // Takes its size from the block, which therefore has to be created first.
        Node.Sized(m_ImageToUpScore.Width, m_ImageToUpScore.Height)
            .Add(
                m_ImageToUpScore,
                PointsIcon().At(40, -108).Scaled(0).OutNode(out m_AddScoreIcon),
                Texts.Golden("", 68).Pivoted(Anchor.Left).At(88, -108).Out(out m_TextAddScore)
            );
    }

    static Image PointsIcon() => Picture("Art/Star", 76);
}
