/*
 * Shows the edited level as a grid of cells and removes its empty rows and columns. Refresh
 * rebuilds the Board model first, then calls CreateMap for blank cells and RefreshGrids to fill
 * them, since both read Board. A deletion changes only the level data and leaves the redraw to
 * Refresh.
 */
using Quillon.Game.Board.Grid;

namespace Quillon.Tools.Editor;

// The map of cells, with a delete button for each of its rows and columns.
public sealed partial class LevelEditorController
{
    const float k_MapMaxWidth = 900;
    const float k_MapMaxHeight = 900;
    const float k_DefaultGridSize = 90;

    static readonly Color s_FillerFrame = new(0.5f, 0.5f, 0.5f);

    /// <summary>The frames of the words, in turn.</summary>
    static readonly Color[] m_ColorList =
    [
        new(0, 1, 0),
        new(1, 0, 1),
        new(1, 0, 0),
        new(1, 0.92156863f, 0.015686275f),
        new(0, 0, 1),
        new(0, 1, 1),
        new(0, 0, 0),
    ];

    /// <summary>
    /// Cells are stored row by row, so in a map 5 wide the cell (2, 1) is child 2 + 1 * 5 = 7. The
    /// result is null without a level or outside its bounds.
    /// </summary>
    public LevelEditorGrid? GetGrid(int x, int y) =>
        m_LevelData is { } level && new GridCoord(x, y).IsInside(level.Width, level.Height)
            ? m_LayoutMap.Node.Children[x + y * level.Width].GetComponent<LevelEditorGrid>()
            : null;

    public void DeleteRow(int rowToDel)
    {
        if (m_LevelData is not { } level)
            return;
        if (level.Height == 1 || AnyTarget(cell => cell.Y == rowToDel))
        {
            Refuse($"无法删除这一行{rowToDel}", "Only an empty row can be deleted, and never the last one.");
            return;
        }
        // A word crossing the row was refused above, so each word lies wholly on one side and
        // moving its start moves all of it. Deleting row 2 takes a StartY of 3 to 2 and leaves 1
        // alone.
        foreach (var word in level.Words.Where(word => word.StartY > rowToDel))
            word.StartY--;
        level.Height--;
        Refresh();
    }

    public void DeleteCol(int colToDel)
    {
        if (m_LevelData is not { } level)
            return;
        if (level.Width == 1 || AnyTarget(cell => cell.X == colToDel))
        {
            Refuse($"无法删除这一列{colToDel}", "Only an empty column can be deleted, and never the last one.");
            return;
        }
        foreach (var word in level.Words.Where(word => word.StartX > colToDel))
            word.StartX--;
        level.Width--;
        Refresh();
    }

    bool AnyTarget(Func<GridCoord, bool> isInLine) => Board.TargetWords.SelectMany(word => word.Cells()).Any(isInLine);

    IEnumerable<LevelEditorGrid> GridsOf(GridWord word) =>
        word.Cells().Select(cell => GetGrid(cell.X, cell.Y)).OfType<LevelEditorGrid>();

    void CreateMap()
    {
        var (width, height) = (Board.Width, Board.Height);
        // Cells stay square and shrink only when the map would pass its limits: 8 by 6 keeps 90,
        // while 20 by 12 gives min(90, 45, 75) = 45.
        float cell = Math.Min(k_DefaultGridSize, Math.Min(k_MapMaxWidth / width, k_MapMaxHeight / height));
        var (map, rowButtons, colButtons) = (m_LayoutMap.Node, m_ParentDeleteRowButtons, m_ParentDeleteColButtons);
        (m_LayoutMap.Columns, m_LayoutMap.CellSize) = (width, new Vector2(cell));
        map.Size = new Vector2(width, height) * cell;

        rowButtons.Height = map.Height;
        rowButtons.AnchoredPosition = map.AnchoredPosition + Vector2.UnitX * (map.Width + rowButtons.Width) / 2;
        colButtons.Width = map.Width;
        colButtons.AnchoredPosition = map.AnchoredPosition - Vector2.UnitY * (map.Height + colButtons.Height) / 2;

        Refill(map, Enumerable.Range(0, width * height).Select(_ => PrefabGrid()));
        Refill(
            rowButtons,
            Enumerable.Range(0, height).Reverse().Select(y => PrefabDeleteButton("Row", y, DeleteRow, cell))
        );
        Refill(colButtons, Enumerable.Range(0, width).Select(x => PrefabDeleteButton("Column", x, DeleteCol, cell)));
    }

    void RefreshGrids()
    {
        foreach (var cell in Board.Grids)
        {
            // CreateMap must have run for the same size, or there is no cell to find. Init
            // precedes the colour because the face's tint depends on IsTarget.
            var grid = GetGrid(cell.X, cell.Y)!;
            grid.Init(cell.Value, cell.X, cell.Y, cell.IsTarget);
            grid.SetFrameColor(s_FillerFrame);
        }
        foreach (var (index, word) in Board.TargetWords.Index())
        {
            // Words paint over the filler grey, and where two cross, the later one's colour stays.
            // The seven colours repeat, so index 7 takes colour 0 again.
            foreach (var grid in GridsOf(word))
                grid.SetFrameColor(m_ColorList[index % m_ColorList.Length]);
            if (!m_GridWordDatas.Contains(word))
                m_GridWordDatas.Add(word);
        }
    }

    /// <summary>
    /// Callers pass lazy sequences, so the new nodes are made only when Add reads them, after the
    /// old ones are destroyed.
    /// </summary>
    static void Refill(Node parent, IEnumerable<ISceneItem> children)
    {
        parent.DestroyChildren();
        parent.Add(children).RebuildLayout();
    }
}
