using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Views;
using Quillon.Game.Screens.Dictionary;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Board.Panel;

// The list of target words, and their dictionary.
public sealed partial class UIGamePanel
{
    const float WordRowMargin = 40;
    const float WidestWordGap = 36;

    readonly List<RowLayout> m_LayoutsTargetWords = [];

    List<string> m_Words = [];
    List<DicData>? m_AllClose;

    /// <summary>
    /// The definitions of this level's words, looked up when the dictionary is first opened: reading a word length's
    /// table for the first time would hold up the board's opening.
    /// </summary>
    List<DicData> AllClose => m_AllClose ??= [.. m_Words.Select(LookUp).OfType<DicData>()];

    /// <summary>Despite its name, the dictionary has something to show.</summary>
    bool m_CanNotDic => AllClose.Count > 0;

    /// <summary>Gives the chips the largest font that fits, and deals them to the rows.</summary>
    public void LayoutTargetWord(List<TargetWordController> targetWordControllers)
    {
        var chips = targetWordControllers;
        var room = m_ParentTargetWord.Width - WordRowMargin;
        var list = WordListLayout.FitInside(room, MeasureChips);
        ShowWordRows(list.RowCount);
        foreach (var (chip, row) in chips.Zip(list.RowOfWord))
            m_LayoutsTargetWords[row].With(chip);
        m_LayoutsTargetWords.ForEach(SpreadWords);
        m_ParentTargetWord.RebuildLayout();
        (m_Words, m_AllClose) = ([.. chips.Select(chip => chip.Word)], null);

        float[] MeasureChips(int font)
        {
            chips.ForEach(chip => chip.SetFontSize(font));
            return [.. chips.Select(chip => chip.GetWidth())];
        }
    }

    public void CanOutDictionary()
    {
        if (!m_CanNotDic)
        {
            LogManager.LogEvent(EventConst.dic_no);
            Toast.Show("Network error. Please try again later.");
            return;
        }
        LogManager.LogEvent(EventConst.dic_yes);
        Orvo.UI.OpenPanel<UIDictionanyPop>(UILayer.Popup, new UIDictionanyPopData { tmpAllNew = [.. AllClose] });
    }

    static DicData? LookUp(string word) =>
        TableToDicData.Get(word.Length, word.ToLowerInvariant()) is { Word.Length: > 0, WordData.Length: > 0 } entry
            ? new DicData { Word = entry.Word, OutDataToWord = [.. entry.WordData.Split('|')] }
            : null;

    static void SpreadWords(RowLayout row)
    {
        var chips = row.Node.Children;
        var spare = row.Node.Width - WordRowMargin - chips.Sum(chip => chip.Width);
        row.Gap = Math.Clamp(spare / (chips.Count + 1), 0, WidestWordGap);
    }

    void ShowWordRows(int rows)
    {
        while (m_LayoutsTargetWords.Count < rows)
        {
            m_LayoutsTargetWords.Add(Node.Create<RowLayout>("Words"));
            m_ParentTargetWord.Add(m_LayoutsTargetWords[^1]);
        }
        foreach (var (index, row) in m_LayoutsTargetWords.Index())
            row.Sized(m_ParentTargetWord.Width, m_ParentTargetWord.Height / rows).Shown(index < rows);
    }
}
