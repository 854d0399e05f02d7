using Quillon.Game.Board.Rules;

namespace Quillon.Game.Board.Panel;

// A window taller than a phone's proportions: the header keeps to the top and the boosters to the banner, and the
// word list and the board grow into the height between them instead of leaving bands of landscape.
public sealed partial class UIGamePanel
{
    /// <summary>Canvas units beyond the usual 1920 that the screen spreads into; a taller window shows landscape.</summary>
    const float MostTallSpare = 1080;

    /// <summary>The spare height at which the cards have grown to the width of the column.</summary>
    const float FullGrowthSpare = 540;

    /// <summary>How much wider the cards can grow: to within 10 units of the column's edges.</summary>
    const float MostCardGrowth = 1060 / CardWidth - 1;

    /// <summary>The share of the spare height that the word list takes for its rows.</summary>
    const float WordListShare = 0.15f;

    /// <summary>How far the swipe bubble hangs under the word card.</summary>
    const float BubbleUnderCard = WordCardY - WordCardHeight / 2 - BubbleY;

    /// <summary>How far the combo banner sits under the word card's top.</summary>
    const float ComboUnderCardTop = WordCardY + WordCardHeight / 2 - (TitleY + 22);

    Image m_WordCard = null!;
    Node m_BoardHolder = null!;
    Node m_BottomRow = null!;

    /// <summary>The height of the board's card, without growth.</summary>
    float m_BoardHeight = CardWidth;

    protected override void OnScreenResize() => FitToWindowHeight();

    /// <summary>
    /// Lays the screen out for the window's height. The cards grow, up to the column's width, the word list's rows get
    /// taller, and what is left of the spare height goes in equal parts to the four gaps between the header, the word
    /// card, the board, the boosters and the banner.
    /// </summary>
    void FitToWindowHeight()
    {
        var spare = Math.Clamp(Screen.Current.CanvasSize.Y - 1920, 0, MostTallSpare);
        var grown = 1 + MostCardGrowth * Math.Min(1, spare / FullGrowthSpare);
        var listGrowth = spare * WordListShare;
        var cardHeight = (WordCardHeight + listGrowth) * grown;
        var gap = (spare - (cardHeight - WordCardHeight) - m_BoardHeight * (grown - 1)) / 4;

        var cardTop = WordCardY + WordCardHeight / 2 + spare / 2 - gap;
        m_WordCard.Sized(CardWidth, WordCardHeight + listGrowth).Scaled(grown).At(0, cardTop - cardHeight / 2);
        m_ParentTargetWord.Height = WordListHeight + listGrowth;
        FitWordRows();
        m_UICombo.At(0, cardTop - ComboUnderCardTop * grown);

        // The board keeps the gap that it has under the word card in a phone's window, and gains its share.
        var cardBottom = cardTop - cardHeight;
        var boardTop = cardBottom - (WordCardY - WordCardHeight / 2 - (GridY + m_BoardHeight / 2)) - gap;
        var boardY = boardTop - m_BoardHeight * grown / 2;
        m_BoardHolder.Scaled(grown).At(0, boardY);
        m_PlayFairy.At(0, boardY);
        m_PressHint.At(0, cardBottom - BubbleUnderCard - gap / 2);
        m_BottomRow.At(0, gap - spare / 2);
    }

    void FitWordRows()
    {
        var shown = m_LayoutsTargetWords.FindAll(row => row.Node.ActiveSelf);
        foreach (var row in shown)
            row.Node.Height = m_ParentTargetWord.Height / shown.Count;
        m_ParentTargetWord.RebuildLayout();
    }

    void SizeGrid(int width, int height)
    {
        var cell = GameConst.MapSize / Math.Max(width, height);
        (m_mapGroup.Columns, m_mapGroup.CellSize) = (width, new Vector2(cell));
        m_mapGroup.Sized(cell * width, cell * height);
        m_BoardHeight = cell * height + CardWidth - GameConst.MapSize;
        m_Window.Sized(CardWidth, m_BoardHeight);
        FitToWindowHeight();
    }
}
