using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Board.Views;

namespace Quillon.Harness;

// A player's moves on the board, all made with the pointer.
public sealed partial class GameHarness
{
    static readonly (EGuideType Step, string Button)[] sBoosterLessons =
    [
        (EGuideType.Refresh, "Shuffle"),
        (EGuideType.Hint, "Hint"),
        (EGuideType.Bomb, "Wand"),
        (EGuideType.Rocket, "Rocket"),
    ];

    public GameModel Board => Model<GameModel>();
    public GameSystem Rules => System<GameSystem>();

    public GuideSystem Guides => System<GuideSystem>();
    public IEnumerable<GridWord> OpenWords => Board.TargetWords.Where(word => !word.Completed);

    /// <summary>Opens a mode's board directly, without an interstitial.</summary>
    public UIGamePanel OpenBoard(EGameMode mode = EGameMode.Normal)
    {
        Architecture.SendCommand(new StartGameCommand(mode));
        Step();
        return Panel<UIGamePanel>();
    }

    public UIGamePanel OpenBoard(int level)
    {
        User.LevelId = level;
        return OpenBoard();
    }

    /// <summary>The screen point of a cell's middle.</summary>
    public Vector2 PointOf(GridCoord cell) => PointOf(GameController.Instance.GetGridItem(cell.X, cell.Y)!);

    /// <summary>Whether a press on a cell would reach the grid.</summary>
    public bool CanPress(GridCoord cell) =>
        App.Input.HitTest(PointOf(cell))?.GetComponent<GameMapController>() is not null;

    /// <summary>Drags from one cell to another, as soon as the first can be reached.</summary>
    public void Swipe(GridCoord from, GridCoord to)
    {
        RunUntil(() => CanPress(from), what: $"the cell {from} can be pressed");
        Drag(PointOf(from), PointOf(to));
    }

    public void Swipe(string word, bool backwards = false)
    {
        var target = Board.GetGridWord(word) ?? throw Failure($"{word} is not a word of this board.");
        var (first, last) = (target.CellAt(0), target.LastCell());
        Swipe(backwards ? last : first, backwards ? first : last);
    }

    /// <summary>The ends of every run of letters that is a word, but none of the targets.</summary>
    public IEnumerable<(GridCoord From, GridCoord To)> ExtraWords() =>
        from cell in Board.Grids.Cast<GridData>()
        from direction in GridDirection.Directions
        from length in Enumerable.Range(3, 3)
        let run = GridWord.At(new string('?', length), new GridCoord(cell.X, cell.Y), direction)
        where run.LiesOn(Board.Width, Board.Height)
        let letters = string.Concat(Board.GridsOf(run).Select(grid => grid.Value))
        where GameUtility.LoadWordsVerify2Game(letters)
        where (Board.GetGridWord(letters) ?? Board.GetGridWord(string.Concat(letters.Reverse()))) is null
        select (run.CellAt(0), run.LastCell());

    /// <summary>Closes whatever has opened over the board.</summary>
    public void UncoverBoard()
    {
        RunUntil(IsShown<UIGamePanel>, what: "the board is shown");
        for (var tries = 0; Top is not (UIGamePanel or UIGuide); tries++)
        {
            if (tries == MostEscapes)
                throw Failure($"{Top?.PanelName} does not make way for the board.");
            if (FindButton("ButtonClose", Top) is { } close && CanClick(close))
                Click(close);
            else
                Escape();
            Run(0.5f);
        }
        RunUntil(() => Top is UIGuide || CanClick("Jar"), what: "the last pop-up's mask is gone");
    }

    /// <summary>Does what each tutorial step that is due on this board asks for.</summary>
    public void FollowTutorial()
    {
        UncoverBoard();
        while (Guides.DueSwipeWord() is { } word)
        {
            WaitFor<UIGuide>();
            Find(word);
            RunUntil(() => !IsShown<UIGuide>());
        }
        if (Guides.CheckHasGuide(EGuideType.LevelStep4))
            ClickWhenReady("Got it!");

        foreach (var (_, button) in sBoosterLessons.Where(lesson => Guides.CheckHasGuide(lesson.Step)))
        {
            WaitFor<UIGuide>();
            Click(button);
            Run(0.6f);
        }
    }

    /// <summary>Finds every word that is left, through any tutorial, and stops as the win play begins.</summary>
    public void FindAllWords()
    {
        FollowTutorial();
        while (OpenWords.FirstOrDefault() is { } word)
        {
            UncoverBoard();
            Find(word.Word);
        }
    }

    /// <summary>Wins the open board and waits until it has made way for the result screen.</summary>
    public void WinLevel()
    {
        FindAllWords();
        RunUntil(() => !GameController.Instance.IsInGame);
    }

    void Find(string word)
    {
        Swipe(word);
        if (!Board.GetGridWord(word)!.Completed)
            throw Failure($"Swiping {word} did not find it.");
    }
}
