/*
 * Shows the tutorial overlay for swipe and booster lessons and records the steps that the player
 * completes. A TryRun method takes the first due lesson, opens a UIGuide and aims it at a word or
 * a button; the matching TryComplete method marks the step as done in GuideSystem and hides the
 * overlay. m_GuidePanel carries the overlay from one to the other. ScheduleGuide puts off a run
 * until the board is uncovered and no swipe is in progress.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Board.Views;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Board.Play;

public sealed partial class GameController
{
    const float FirstGuideDelay = 1;
    const float NextGuideDelay = 0.5f;
    const float SwipeHintY = 500;
    const float HintAboveButton = 550;
    const float ArrowAboveButton = 90;

    /// <summary>The overlay of the step in progress. The last swipe step ends itself and is not held.</summary>
    UIGuide? m_GuidePanel;

    GuideSystem Guides => this.GetSystem<GuideSystem>();

    public void TryRunSwipeGuide()
    {
        if (FirstDue(GuideLesson.Swipes) is not { } lesson)
            return;
        if (lesson.Step == EGuideType.LevelStep1)
            LogManager.LogEvent(EventConst.tutorial_start);

        var guide = Orvo.UI.OpenPanel<UIGuide>(UILayer.Common);
        // A lesson that teaches a word needs that word among the board's targets, because
        // PointAtWord reads its cells without a null check.
        if (GuideSystem.WordOf(lesson.Step) is { } word)
            PointAtWord(m_GuidePanel = guide, Board.GetGridWord(word)!, lesson.Text);
        else
            guide.SetHintComplete(lesson.Text);
    }

    public void TryCompleteSwipeGuide(string result)
    {
        // Called with each found word. One that no lesson teaches completes no step, but the
        // overlay is hidden all the same.
        if (GuideLesson.Swipes.FirstOrDefault(lesson => GuideSystem.WordOf(lesson.Step) == result) is { } taught)
            Guides.CompleteGuide(taught.Step);
        HideGuide();
    }

    public void TryRunPropGuide()
    {
        if (FirstDue(GuideLesson.Boosters) is not { } lesson)
            return;
        m_GuidePanel = Orvo.UI.OpenPanel<UIGuide>(UILayer.Common);
        PointAtButton(m_GuidePanel, ButtonOf(lesson.Step), lesson.Text);
    }

    public void TryCompletePropGuide(EGuideType guideType)
    {
        Guides.CompleteGuide(guideType);
        // PointAtButton may have set the button free, so it is refreshed once the step is
        // recorded. The test has to come before HideGuide, which clears the field.
        if (m_GuidePanel is not null)
            ButtonOf(guideType).Refresh();
        HideGuide();
    }

    /// <summary>The overlay blocks all but its hole, so it waits for a pop-up to close and for a swipe to end.</summary>
    void ScheduleGuide(float delay, Action run) =>
        ActionKit
            .Sequence()
            .Delay(delay)
            .Condition(() => !IsBoardCovered && !IsSwiping)
            .Callback(run)
            .Start(Panel.Stage);

    /// <summary>
    /// Evaluated when a scheduled run fires, so a guide that comes due after the win opens nothing.
    /// </summary>
    GuideLesson? FirstDue(IEnumerable<GuideLesson> lessons) =>
        Board.IsGameWin ? null : lessons.FirstOrDefault(lesson => Guides.CheckHasGuide(lesson.Step));

    void HideGuide()
    {
        m_GuidePanel?.Hide();
        m_GuidePanel = null;
    }

    /// <summary>
    /// Any step without its own arm lands on the refresh button, so a new booster step needs an arm
    /// here.
    /// </summary>
    UIGamePropButton ButtonOf(EGuideType step) =>
        step switch
        {
            EGuideType.Hint => Panel.PropButtonHint,
            EGuideType.Bomb => Panel.PropButtonBomb,
            EGuideType.Rocket => Panel.PropButtonRocket,
            _ => Panel.PropButtonRefresh,
        };

    void PointAtWord(UIGuide guide, GridWord word, string text)
    {
        var (first, last) = (ItemAt(word.CellAt(0)), ItemAt(word.LastCell()));
        // Point runs once now and is then handed to Follow. It reads the nodes anew on each call,
        // so it must not rely on positions captured earlier.
        Point();
        guide.Follow(first.Node, Point);

        void Point()
        {
            var (from, to) = (first.Node, last.Node);
            // In canvas units, which the overlay is drawn in: a board in a tall window is scaled up.
            var thickness = first.GetWordSize() * Math.Abs(from.WorldScale.X) * Screen.CanvasUnitsPerWorldUnit;
            // The distance runs between the middles of the end letters; the added thickness covers
            // half a letter at each end. Middles 300 apart with a thickness of 80 give 380.
            var length = thickness + Vector2.Distance(from.CanvasPosition, to.CanvasPosition);
            guide.SetHole((from.Position + to.Position) / 2, new(length, thickness), word.Direction.ToVector());
            guide.SetHint(text, new(0, SwipeHintY));
            guide.SetHand(from.Position, to.Position);
        }
    }

    static void PointAtButton(UIGuide guide, UIGamePropButton button, string text)
    {
        var node = button.Node;
        Point();
        guide.Follow(node, Point);
        button.SetFree();

        void Point()
        {
            guide.SetHint(text, new(0, node.CanvasPosition.Y + HintAboveButton));
            // This offset is scaled with the button, unlike the hint's, which is added to a canvas
            // position: at a world scale of 0.5 the arrow sits 45 above the button, not 90.
            guide.SetArrow(node.Position + new Vector2(0, node.WorldScale.Y * ArrowAboveButton));
            guide.SetHole(node.Position, node.Size, Vector2.UnitX);
        }
    }
}
