/*
 * Opens, builds, times and closes the board on screen. StartGame leads to
 * StartGameLoadingGamePanel, directly or as the callback of an interstitial; that method clears
 * the last board's leftovers, then builds cells, target words and saved lines from GameModel and
 * schedules the guides. ExitGame saves and closes. m_GamePanel tells whether a board is open:
 * while it is null, Update counts nothing and Panel throws.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Board.Views;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Board.Play;

/// <summary>Runs the board on screen: builds it, turns swipes into finds, and plays boosters, tutorial and win.</summary>
public sealed partial class GameController : ViewControllerBase, ISingleton
{
    const int LastPlayTimeMilestone = 11;

    readonly List<TargetWordController> m_TargetWords = [];
    UIGamePanel? m_GamePanel;
    /// <summary>
    /// Indexed [x, y] like the model's cells. It starts at zero size, so the first BuildGrid has no
    /// views to recycle.
    /// </summary>
    GridItemController[,] m_GridItems = new GridItemController[0, 0];
    float m_PlayTimeFraction;
    float m_MilestoneFraction;

    public static GameController Instance => SingletonProperty<GameController>.Instance;

    public Screen GameCamera { get; private set; } = null!;

    /// <summary>A game has been started and not yet left. Its board may still be waiting for an interstitial.</summary>
    public bool IsInGame { get; private set; }

    UIGamePanel Panel => m_GamePanel ?? throw new InvalidOperationException("No board is open.");
    GameModel Board => this.GetModel<GameModel>();
    GameSystem Rules => this.GetSystem<GameSystem>();

    /// <summary>
    /// The guide does not count as a cover, since the player swipes beneath it. No top panel at all
    /// does count, because null matches neither type.
    /// </summary>
    static bool IsBoardCovered => Orvo.UI.GetTopPanel() is not (UIGamePanel or UIGuide);

    public void OnSingletonInit() => GameCamera = Orvo.UI.UICamera;

    public void StartGame(string? adPlacement)
    {
        IsInGame = true;
        // A null or empty placement skips the interstitial.
        if (string.IsNullOrEmpty(adPlacement))
            StartGameLoadingGamePanel();
        else
            this.SendCommand(new ShowInterAdCommand(EventConst.inter_play, adPlacement, StartGameLoadingGamePanel));
    }

    /// <summary>Opens the board that the model holds.</summary>
    public void StartGameLoadingGamePanel()
    {
        // Comes first, while the old panel and grid still stand, because cancelling a swipe uses
        // both.
        EndInteraction();
        m_GamePanel = Orvo.UI.OpenPanel<UIGamePanel>(UILayer.Common);
        (m_CanClickRockey, m_CanClickFairy, m_ComboCount) = (true, true, 0);
        this.SendCommand(new BgOutOrCloseCommand(true));
        // Old lines go before BuildTargetWords draws those of words already found or hinted;
        // clearing later would take the new ones too.
        ClearLines();
        BuildGrid();
        BuildTargetWords();
        ScheduleGuide(FirstGuideDelay, TryRunSwipeGuide);
        ScheduleGuide(FirstGuideDelay, TryRunPropGuide);
    }

    /// <summary>Saves and closes the board. Its views stay as they are until the next board takes them back.</summary>
    public void ExitGame()
    {
        // Must run before m_GamePanel is cleared, since ending a swipe goes through Panel.
        EndInteraction();
        IsInGame = false;
        Rules.Save();
        m_GamePanel = null;
        Orvo.UI.HidePanel<UIGamePanel>();
    }

    /// <summary>The view of a cell, or null outside the grid.</summary>
    public GridItemController? GetGridItem(int x, int y) => IsOnGrid(new(x, y)) ? m_GridItems[x, y] : null;

    public TargetWordController? GetTargetWord(string word) => m_TargetWords.Find(chip => chip.Word == word);

    protected override void Update()
    {
        if (m_GamePanel is null)
            return;
        if (HasSecondPassed(ref m_PlayTimeFraction))
            Player.PlayTime++;
        // Once PlayTimeAddNumber reaches 12 the second clock stops, while PlayTime goes on. That
        // is why each has its own fraction.
        if (Player.PlayTimeAddNumber <= LastPlayTimeMilestone && HasSecondPassed(ref m_MilestoneFraction))
            Player.PlayTimeAdd++;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Rules.Save();
    }

    static bool HasSecondPassed(ref float fraction)
    {
        // Counts at most one second per call and drops the rest: 0.6 plus a frame of 0.5 gives
        // 1.1, returns true and starts again from 0.
        fraction += Time.DeltaTime;
        if (fraction < 1)
            return false;
        fraction = 0;
        return true;
    }

    bool IsOnGrid(GridCoord cell) => cell.IsInside(m_GridItems.GetLength(0), m_GridItems.GetLength(1));

    /// <summary>
    /// Does no range check, so the cell must be on the grid; use GetGridItem for a position that
    /// may lie outside.
    /// </summary>
    GridItemController ItemAt(GridCoord cell) => m_GridItems[cell.X, cell.Y];

    /// <summary>Runs a step later, unless the board has been left by then.</summary>
    void After(float seconds, Action step) => Panel.Stage.After(seconds, step);

    void EndInteraction()
    {
        CancelSwipe();
        m_GuidePanel = null;
        // Looked up through the UI rather than the field, because the last swipe step opens an
        // overlay that m_GuidePanel does not hold.
        Orvo.UI.GetPanel<UIGuide>()?.HideAtOnce();
    }

    void BuildGrid()
    {
        foreach (var item in m_GridItems)
            item.Recycle2Cache();

        Panel.InitPanel(Board);
        m_GridItems = new GridItemController[Board.Width, Board.Height];
        // Rows run from the bottom up, each from left to right, and the panel receives the cells
        // in that order: (0,0), (1,0) and so on, then (0,1).
        for (var y = 0; y < Board.Height; y++)
        for (var x = 0; x < Board.Width; x++)
        {
            var item = m_GridItems[x, y] = GridItemController.Allocate().Named($"({x},{y})");
            item.Init(Board.Grids[x, y]);
            item.SetRotate(Board.IsRotated, hasAnim: false);
            Panel.AddWordItem(item);
        }

        // Layout is forced now so that the cells have their places before Resize runs on them.
        Panel.ForceReLayoutMapGroup();
        foreach (var item in m_GridItems)
            item.Resize();
    }

    void BuildTargetWords()
    {
        m_TargetWords.ForEach(chip => chip.Recycle2Cache());
        m_TargetWords.Clear();
        foreach (var word in Board.TargetWords)
        {
            var chip = TargetWordController.Allocate();
            chip.Init(word);
            m_TargetWords.Add(chip);
            // Completed is tested first, so a word that was hinted and later found gets its full
            // line back, not a mark on its first letter.
            if (word.Completed)
                KeepLine(
                    word,
                    NewLine(word.CellAt(0), SavedLineColor(word)),
                    word.CellAt(0),
                    word.LastCell(),
                    word.Direction
                );
            else if (word.IsHinted)
                MarkFirstLetter(word, saved: SavedLineColor(word));
        }
        // Waits until the loop is done, as the chips are laid out together.
        Panel.LayoutTargetWord(m_TargetWords);
    }
}
