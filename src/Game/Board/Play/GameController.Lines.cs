using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Play;

// The lines over found words, the marks of hinted ones, and their colours.
public sealed partial class GameController
{
    readonly List<LineItemController> m_Lines = [];
    readonly Dictionary<GridCoord, LineItemController> m_HintLines = [];
    readonly List<Color> m_UsedColors = [];
    readonly List<Color> m_Colors = [];

    /// <summary>A colour that this board has not used yet, for as long as there is one.</summary>
    public Color GetLineColor() => (m_Colors.Count > 0 ? m_Colors : m_UsedColors).GetRandomItem();

    public void UseLineColor(Color color)
    {
        if (m_Colors.Remove(color))
            m_UsedColors.Add(color);
    }

    void ClearLines()
    {
        foreach (var line in m_Lines.Concat(m_HintLines.Values))
            line.Recycle2Cache();
        m_Lines.Clear();
        m_HintLines.Clear();
        m_UsedColors.Clear();
        m_Colors.Clear();
        m_Colors.AddRange(GameConst.LineColors);
    }

    LineItemController NewLine(GridCoord cell, Color color, bool flash = false)
    {
        var line = LineItemController.Allocate();
        Panel.AddLine(line);
        MakeDot(line, cell, color, flash);
        return line;
    }

    void MakeDot(LineItemController line, GridCoord cell, Color color, bool flash = false) =>
        line.Init(ItemAt(cell).Node.LocalPosition, ItemAt(cell).GetWordSize(), color, flash);

    /// <summary>The colour that a word's line or mark had when the board was left, or a new one.</summary>
    Color SavedLineColor(GridWord word) => GameConst.LineColorAt(word.LineColor) ?? GetLineColor();

    static void RememberLineColor(GridWord word, Color color)
    {
        word.LineColor = GameConst.IndexOfLineColor(color);
        Checkpoint.Request(SavedFile.Board);
    }

    void KeepLine(GridWord word, LineItemController line, GridCoord from, GridCoord to, GridDirection direction)
    {
        line.UpdateSize(ItemAt(from).Node.LocalPosition, ItemAt(to).Node.LocalPosition, direction.ToVector());
        m_Lines.Add(line);
        UseLineColor(line.GetColor());
        RememberLineColor(word, line.GetColor());
        // A hint has been paid for, so no crossing word may hide its mark.
        foreach (var mark in m_HintLines.Values)
            mark.Node.SetAsLastSibling();
    }

    /// <summary>Gives a word's first letter and its chip one new colour.</summary>
    LineItemController MarkFirstLetter(GridWord word, bool flash = false, Color? saved = null)
    {
        var (cell, color) = (word.CellAt(0), saved ?? GetLineColor());
        if (m_HintLines.TryGetValue(cell, out var mark))
            mark.SetColor(color);
        else
            m_HintLines[cell] = mark = NewLine(cell, color, flash);

        foreach (var chip in m_TargetWords.Where(chip => chip.Word == word.Word))
            chip.ShowHintBg(color);
        UseLineColor(color);
        RememberLineColor(word, color);
        return mark;
    }

    bool IsHintMark(LineItemController line) => m_HintLines.GetValueOrDefault(m_PressStartCoord) == line;

    /// <summary>Forgets the found word's mark, and the mark that the swipe has turned into its line.</summary>
    void RemoveHintMarks(GridWord word, LineItemController line)
    {
        if (IsHintMark(line))
            m_HintLines.Remove(m_PressStartCoord);
        if (m_HintLines.Remove(word.CellAt(0), out var mark))
            mark.Recycle2Cache();
    }

    /// <summary>Marks again the hinted words that begin at an end of a found word, whose line may have used their mark up.</summary>
    void RestoreHintMarks(GridWord found)
    {
        var unmarked = Board.TargetWords.FindAll(word =>
            word is { IsHinted: true, Completed: false }
            && (word.CellAt(0) == m_PressStartCoord || word.CellAt(0) == found.CellAt(0))
        );
        unmarked.ForEach(word => MarkFirstLetter(word));
    }
}
