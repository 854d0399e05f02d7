using Quillon.Content.Workbooks;
using Quillon.Game.Board.Grid;

namespace Quillon.Tools.Editor;

// The word list. A word is placed while it is among the level's words; until then it has a row but no cells.
public sealed partial class LevelEditorController
{
    const string DoesNotFitText = "不能移动到所选位置！";

    LevelEditorWord? m_WordItemSelected;

    /// <summary>Selects a row, or deselects the one that is selected.</summary>
    public void SelectWordItem(LevelEditorWord wordItem)
    {
        var previous = m_WordItemSelected;
        m_WordItemSelected = wordItem == previous ? null : wordItem;
        Highlight(previous, false);
        Highlight(m_WordItemSelected, true);
    }

    /// <summary>Puts the first letter of the selected word on a cell.</summary>
    public void ModifyWordPos(int newX, int newY)
    {
        if (m_WordItemSelected?.Data is not { } word || m_LevelData is null)
            return;
        if (!Fits(word.Word, new(newX, newY), word.Direction))
        {
            Refuse(DoesNotFitText, $"{word.Word} does not fit there: it would leave the map, or cross another letter.");
            return;
        }
        (word.StartX, word.StartY) = (newX, newY);
        if (!IsPlaced(word))
            m_LevelData.Words.Add(word);
        Refresh();
    }

    /// <summary>Turns a word clockwise; a placed one as far as the next direction in which it fits.</summary>
    public void RotateWord(GridWord gridWord)
    {
        var direction = GridDirection.Rotate(gridWord.Direction);
        if (!IsPlaced(gridWord))
        {
            gridWord.Direction = direction;
            RefreshWordItems();
            return;
        }
        while (direction != gridWord.Direction && !Fits(gridWord.Word, gridWord.CellAt(0), direction))
            direction = GridDirection.Rotate(direction);
        gridWord.Direction = direction;
        Refresh();
    }

    /// <summary>Removes a word. The selected one only leaves the map, and keeps its row.</summary>
    public void DeleteWord(GridWord gridWord)
    {
        if (gridWord != m_WordItemSelected?.Data)
        {
            m_GridWordDatas.Remove(gridWord);
            RefreshWordItems();
        }
        if (m_LevelData?.Words.Remove(gridWord) == true)
            Refresh();
    }

    public void AddWordItem()
    {
        if (m_InputAddWord.Text == "" || ReadWord(m_InputAddWord.Text) is not { } word)
            return;
        m_GridWordDatas.Add(new GridWord { Word = word, Direction = GridDirection.Right });
        m_InputAddWord.Text = "";
        RefreshWordItems();
        m_WordList.Offset = m_WordList.Range;
    }

    /// <summary>Renames a word that is not placed, and says whether it did.</summary>
    public bool ChangeWord(GridWord wordData, string newWord)
    {
        if (IsPlaced(wordData) || ReadWord(newWord) is not { } word)
            return false;
        wordData.Word = word;
        HideNotice();
        return true;
    }

    string? ReadWord(string text)
    {
        string word = text.Trim().ToUpperInvariant();
        if (LevelWorkbook.IsWord(word))
            return word;
        Refuse($"A word is made of the letters A to Z, and \"{text}\" is not.");
        return null;
    }

    bool IsPlaced(GridWord word) => m_LevelData?.Words.Contains(word) == true;

    /// <summary>The map still holds the word's own letters, so they count as obstacles too.</summary>
    bool Fits(string word, GridCoord start, GridDirection direction) =>
        GridWord
            .At(word, start, direction)
            .Cells()
            .Zip(word, (cell, letter) => Accepts(Board.GetGrid(cell.X, cell.Y), letter))
            .All(accepts => accepts);

    static bool Accepts(GridData? cell, char letter) => cell is not null && (!cell.IsTarget || cell.Value[0] == letter);

    void Highlight(LevelEditorWord? row, bool isSelected)
    {
        row?.SetSelected(isSelected);
        if (row is null || !IsPlaced(row.Data))
            return;
        foreach (var grid in GridsOf(row.Data))
            grid.SetSelected(isSelected);
    }

    void RefreshWordItems()
    {
        HideNotice();
        Highlight(m_WordItemSelected, false);
        m_WordItemSelected = null;
        Refill(m_ParentWords, m_GridWordDatas.Select(PrefabLevelEditorWord));
        m_TextWordCount.Text = $"{m_GridWordDatas.Count(IsPlaced)} of {m_GridWordDatas.Count} placed";
        m_NoWords.Shown(m_GridWordDatas.Count == 0);
    }

    LevelEditorWord PrefabLevelEditorWord(GridWord word)
    {
        var row = Node.Create<LevelEditorWord>();
        row.Init(word, IsPlaced(word));
        return row;
    }
}
