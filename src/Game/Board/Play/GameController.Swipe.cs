/*
 * Turns a press, its moves and its release into a line on the grid and the letters under it. The
 * press fixes the start cell and the current line, a move stretches that line and selects the
 * cells beneath it, and the release passes the letters to OnWordFound or OnMiss. m_CurrentLine is
 * non-null while a swipe runs, so a move or release without a press does nothing. Release and
 * cancel both finish in EndSwipe, which resets the shared state.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Views;

namespace Quillon.Game.Board.Play;

// From the press to the letters under the line. Positions count in cells from the grid's lower left corner.
public sealed partial class GameController
{
    List<GridItemController> m_SelectedGridItems = [];
    GridCoord m_PressStartCoord;
    LineItemController? m_CurrentLine;

    public bool IsSwiping => m_CurrentLine is not null;

    SwipeGeometry Geometry => new(m_PressStartCoord, m_GridItems.GetLength(0), m_GridItems.GetLength(1));

    public void OnMapPressDown(Vector2 coordPos)
    {
        var cell = new GridCoord((int)coordPos.X, (int)coordPos.Y);
        // A second press during a swipe is ignored, as it would move the start cell under a line
        // already drawn.
        if (IsSwiping || !IsOnGrid(cell))
            return;

        m_PressStartCoord = cell;
        if (m_HintLines.TryGetValue(cell, out m_CurrentLine))
            m_CurrentLine.Node.SetAsLastSibling();
        else
        {
            m_CurrentLine = NewLine(cell, GetLineColor());
            Select([ItemAt(cell)]);
        }

        m_CurrentLine.SetPressedColor();
        Panel.ShowNowWordTextImage(true, ItemAt(cell).GetTextValue(), isWrong: false);
        Panel.SetNowWordImageColor(m_CurrentLine.GetPressedColor());
        Panel.OnGameMapPressDown();
        m_GuidePanel?.HideHand();
    }

    public void OnMapPressMove(Vector2 coordPos)
    {
        if (m_CurrentLine is null)
            return;
        var (end, _) = StretchLine(m_CurrentLine, coordPos);
        // The start is fixed, so the same last cell means the same walk and nothing to reselect.
        // An empty selection, as after a press on a hint mark, fails the pattern and goes on.
        if (m_SelectedGridItems is [.., var last] && last == ItemAt(end))
            return;

        Select([.. Geometry.Walk(end).Select(ItemAt)]);
        Panel.ShowNowWordTextImage(true, LettersUpTo(end), isWrong: false);
    }

    public void OnMapPressUp(Vector2 coordPos)
    {
        if (m_CurrentLine is not { } line)
            return;
        var (end, direction) = StretchLine(line, coordPos);
        var letters = LettersUpTo(end);
        Log.Info($"({m_PressStartCoord.X},{m_PressStartCoord.Y}) to ({end.X},{end.Y})");
        Log.Info("check word: " + letters);

        var isWrong = false;
        // Either branch settles the line, by keeping or withdrawing it, before EndSwipe lets go of
        // it. Panel still works after the winning word, because OnGameWin only schedules ExitGame.
        if (Rules.TryCompleteGridWord(letters) is { } word)
            OnWordFound(Board.GetGridWord(word)!, line, end, direction);
        else
            isWrong = OnMiss(letters, line);

        EndSwipe(letters, isWrong);
        Panel.AddTimeBoxCoin();
        Panel.RefreshGreyPop();
    }

    /// <summary>Takes back a swipe that was cut off. It counts as neither a find nor a miss.</summary>
    public void CancelSwipe()
    {
        // Returns before Panel is touched, so EndInteraction can call this with no board open.
        if (m_CurrentLine is null)
            return;
        WithdrawLine(m_CurrentLine);
        EndSwipe(string.Concat(m_SelectedGridItems.Select(item => item.GetTextValue())), isWrong: false);
    }

    protected override void LateUpdate()
    {
        if (IsSwiping && (Board.IsGameWin || IsBoardCovered))
            CancelSwipe();
    }

    (GridCoord End, GridDirection Direction) StretchLine(LineItemController line, Vector2 coordPos)
    {
        var direction = Geometry.GeneratePressDirection(coordPos);
        var lineEnd = Geometry.GenerateLineEndCoord(coordPos, direction);
        var start = ItemAt(m_PressStartCoord);
        var from = start.Node.LocalPosition;
        line.UpdateSize(
            from,
            from + start.GetCellSize() * (lineEnd - m_PressStartCoord.Center()),
            direction.ToVector()
        );
        // Going right from column 1, a line end at x 4.3 gives column 3, since 0.3 is under the
        // entry mark of 0.4; 4.5 gives column 4.
        return (Geometry.EndCell(lineEnd, direction), direction);
    }

    string LettersUpTo(GridCoord end) => string.Concat(Geometry.Walk(end).Select(cell => ItemAt(cell).GetTextValue()));

    void Select(List<GridItemController> items)
    {
        // Only the differences are touched, so cells that stay selected do not replay their
        // animation.
        foreach (var item in m_SelectedGridItems.Except(items))
            item.SetSelected(false);
        foreach (var item in items.Except(m_SelectedGridItems))
        {
            item.SetSelected(true);
            item.PlayScaleAnimation();
        }
        // Compares with the old selection, so it must precede the assignment. Going from 3 cells
        // to 4 plays the sound; going back to 3 is silent.
        if (items.Count > m_SelectedGridItems.Count)
            UIGamePressHint.OutAudio(string.Concat(items.Select(item => item.GetTextValue())));
        m_SelectedGridItems = items;
    }

    /// <summary>Removes a line that found nothing; one that grew out of a hint mark shrinks back into it.</summary>
    void WithdrawLine(LineItemController line)
    {
        if (IsHintMark(line))
            MakeDot(line, m_PressStartCoord, line.GetColor());
        else
            line.Recycle2Cache();
    }

    void EndSwipe(string letters, bool isWrong)
    {
        Panel.ShowNowWordTextImage(false, letters, isWrong);
        m_CurrentLine = null;
        Select([]);
    }
}
