using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Soak.Playing;

namespace Quillon.Bench;

/// <summary>A quick player who is past the tutorial, and acts with the pointer.</summary>
sealed class Player
{
    /// <summary>Few players find words this quickly. A slower one would only add cheap frames.</summary>
    const float SecondsPerWord = 1;

    const int ScorePerLevel = 12;
    const int LargestSide = 12;
    const int LastLevel = 2000;

    /// <summary>Starts the game in real time, and waits in the lobby.</summary>
    public Player(Stage stage, GameHarness game, int level)
    {
        (Game, Way) = (game, new Wayfinder(game, new ScreenTally()));
        (game.User.LevelId, game.User.Score) = (level, level * ScorePerLevel);
        game.User.GuideData.CompleteGuides.AddRange(Enum.GetValues<EGuideType>());
        stage.Play(Pace.RealTime, () => game.StartInLobby());
        Way.GoToLobby();
    }

    public GameHarness Game { get; }

    public Wayfinder Way { get; }

    /// <summary>Of the largest boards, the one with the most words.</summary>
    public static int BusiestLevel(GameHarness game) =>
        Enumerable
            .Range(1, LastLevel)
            .Select(id => game.Rules.LoadLevelData(EGameMode.Normal, id)!)
            .Where(level => level is { Width: LargestSide, Height: LargestSide })
            .MaxBy(level => level.Words.Count)!
            .LevelId;

    /// <summary>
    /// Makes the next board that of this level, started afresh. The board left open is forgotten, as the game would
    /// otherwise rightly continue it, whatever level the player is said to be at.
    /// </summary>
    public void SetBackTo(int level)
    {
        Game.Rules.ClearNormalHistoryLevel();
        Game.User.LevelId = level;
    }

    public void FindWords(int leaving = 0)
    {
        Way.GoToBoard();
        while (Game.OpenWords.Count() > leaving)
        {
            Game.Run(SecondsPerWord);
            Way.FindWord();
        }
    }

    /// <summary>From the lobby or a board, through each win, result and reward, to the board after the last.</summary>
    public void PlayLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            FindWords();
            Way.WinBoard();
        }
        Way.GoToBoard();
    }
}
