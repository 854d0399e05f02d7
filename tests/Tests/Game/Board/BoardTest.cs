/*
 * Gives board tests a running game on a fixed 8 by 8 board, with shortcuts to its panel, cells and
 * lines. Play swaps the levels for this layout, sets up the player and goes in through the lobby;
 * a test calls it first, because the shortcuts read the open board. Dispose ends the harness with
 * the test.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Views;

namespace Quillon.Tests.Game.Board;

/// <summary>The running game on a board with a word in each of the eight directions.</summary>
public abstract class BoardTest : IDisposable
{
    protected const int Level = 50;

    /// <summary>
    /// Each entry is direction, start column and row, then the word, with rows counted upwards:
    /// l-7,0-DOG covers columns 7, 6 and 5 of row 0.
    /// </summary>
    const string Words =
        "r-0,0-CAT|l-7,0-DOG|u-0,2-HEN|d-7,7-OWL|ur-1,1-FOX|dl-6,6-ELK|ul-6,1-BEE|dr-1,6-RAT|r-0,7-PLANT";

    protected GameHarness Game { get; } = new();

    protected UIGamePanel Screen => Game.Panel<UIGamePanel>();

    /// <summary>Every line and hint mark that shows on the board.</summary>
    protected List<LineItemController> Lines => [.. Screen.Node.GetComponentsInChildren<LineItemController>()];

    protected IEnumerable<GridData> Cells => Game.Board.Grids.Cast<GridData>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GridItemController ViewOf(GridCoord cell) => GameController.Instance.GetGridItem(cell.X, cell.Y)!;

    protected static Color ColorOf(GridCoord cell) => ViewOf(cell).Node.GetComponentInChildren<Label>()!.Color;

    /// <summary>Starts the game and enters the level from the lobby. Every level is the same board.</summary>
    protected void Play(int level = Level, int coins = 0, string words = Words)
    {
        // Covers levels 1 to 51, so that a test can also move on to the level after Level.
        Game.ReplaceResource(
            "Levels/level_0",
            Enumerable
                .Range(1, Level + 1)
                .ToDictionary(
                    id => id,
                    id => new LevelConfig
                    {
                        l = id,
                        c = "Farm",
                        w = words,
                        s = "8x8",
                    }
                )
        );
        (Game.User.LevelId, Game.User.Coin, Game.User.CoinWordLevel) = (level, coins, int.MaxValue);
        // The player has to be set before this point, because Enter looks for a button that bears
        // the player's level.
        Game.StartInLobby();
        Enter();
    }

    protected void Enter()
    {
        var button = $"Level {Game.User.LevelId}";
        Game.Run(3);
        // A pop-up may lie over the button; each try closes one and gives it three seconds to go,
        // ten times at most.
        for (var tries = 0; tries < 10 && !Game.CanClick(button); tries++)
        {
            Game.Escape();
            Game.Run(3);
        }
        Game.Click(button);
        Game.UncoverBoard();
    }

    protected void GoHome()
    {
        Game.Click("Settings", Screen);
        Game.ClickWhenReady("Home");
        Game.RunUntil(() => !GameController.Instance.IsInGame);
    }

    /// <summary>
    /// Both cells lie between CAT, columns 0 to 2, and DOG, columns 5 to 7, so in the default
    /// layout no word is touched.
    /// </summary>
    protected void Miss() => Game.Swipe(new(3, 0), new GridCoord(4, 0));

    /// <summary>
    /// Also true for a hint mark, since Lines holds marks as well as lines.
    /// </summary>
    protected bool HasLineOn(GridCoord cell) => Lines.Exists(line => line.Node.ContainsScreenPoint(Game.PointOf(cell)));
}
