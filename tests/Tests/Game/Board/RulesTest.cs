/*
 * Gives board tests a harness without a screen, shortcuts into the shared container and a ready
 * board. Start parses a level config and hands it to the rules, StartChallenge picks the date
 * first, and Win completes the target words of the board in play. The shortcuts are looked up at
 * each use, so nothing is cached across a restart.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Board;

/// <summary>The game's container without any screen, and a small board to try the rules on.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// An entry is a direction, a start column and row, and the word: HEN runs left from column 2
    /// to column 0. GOAT fills rows 0 to 3 of column 3, so the default 5x4 size is just high
    /// enough.
    /// </summary>
    protected const string FourWords = "r-0,0-CAT|r-0,1-DOG|l-2,2-HEN|u-3,0-GOAT";

    protected GameHarness App { get; } = new();

    protected static IArchitecture Container => QuillonArchitecture.Interface;
    protected static GameSystem Rules => Container.GetSystem<GameSystem>();
    protected static GameModel Board => Container.GetModel<GameModel>();
    protected static IUserDataModel Player => Container.GetModel<IUserDataModel>();
    protected static IEnumerable<GridData> Cells => Board.Grids.Cast<GridData>();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Start(EGameMode mode, int id = 50, string words = FourWords, string size = "5x4") =>
        Rules.NewGame(
            mode,
            new LevelConfig
            {
                l = id,
                c = "Farm",
                w = words,
                s = size,
            }.ParseToLevelData()
        );

    protected static void StartChallenge(DateTime date)
    {
        Rules.SetChallengeDateTime(date);
        Start(EGameMode.Challenge);
    }

    protected static void Win()
    {
        Board.TargetWords.ForEach(word => Rules.TryCompleteGridWord(word.Word));
        Assert.True(Rules.CheckGameWin());
    }
}
