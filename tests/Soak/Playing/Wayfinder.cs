using System.Runtime.CompilerServices;
using Quillon.Framework.Modules;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Ui;

namespace Quillon.Soak.Playing;

/// <summary>Finds its way from any screen as a player would: by pointer, through the buttons that can be seen.</summary>
sealed class Wayfinder(GameHarness game, ScreenTally screens)
{
    const float LookSeconds = 0.25f;
    const float GreetingSeconds = 2;
    const int PatientLooks = 48;
    const int MostLooks = 480;
    const int MostSwipes = 100;

    /// <summary>A button pressed this often in a row that is back in reach on the same screen has led nowhere.</summary>
    const int TriesOfAWay = 3;

    /// <summary>The buttons that lead on, the most rewarding first.</summary>
    static readonly string[] sWaysOn =
    [
        "Collect",
        "Claim",
        "Got it!",
        "Cancel",
        "ButtonClose",
        "ButtonBack",
        "OK",
        "Continue",
        "Next",
    ];

    /// <summary>The buttons that have led nowhere on this way, each with the screen that was on top when it was pressed.</summary>
    readonly HashSet<(UIPanelBase? Screen, Button Button)> mLedNowhere = [];

    (UIPanelBase? Screen, Button? Button) mLastPress;
    int mPressesInARow;

    public bool IsInLobby => game.Top is UILobby && CanPress("Play");

    public bool IsOnBoard => game.Top is UIGamePanel && CanSwipe() && CanPress("Settings");

    /// <summary>The word that the tutorial asks for, or else the first one left.</summary>
    public GridWord? NextWord =>
        game.Guides.DueSwipeWord() is { } taught ? game.Board.GetGridWord(taught) : game.OpenWords.FirstOrDefault();

    public bool CanPress(string nameOrCaption) => Find(nameOrCaption, game.LiveButtons()) is not null;

    public bool TryPress(string nameOrCaption) => TryClick(Find(nameOrCaption, game.LiveButtons()));

    /// <summary>Gets past whatever keeps a screen's button out of reach, and presses it.</summary>
    public void Press<TScreen>(string nameOrCaption) =>
        Until(
            () => game.Top is TScreen && TryPress(nameOrCaption),
            $"{typeof(TScreen).Name} offers \"{nameOrCaption}\""
        );

    /// <summary>Takes one way on after another. Not arriving within two minutes of play is a dead end.</summary>
    public void Until(Func<bool> hasArrived, [CallerArgumentExpression(nameof(hasArrived))] string what = "")
    {
        mLedNowhere.Clear();
        ForgetLastPress();
        for (var looks = 0; !hasArrived(); looks++)
        {
            if (looks == MostLooks)
                throw DeadEnd(what);
            GoOn(isStuck: looks >= PatientLooks);
            Wait(LookSeconds);
        }
    }

    public void Wait(float seconds)
    {
        game.Run(seconds);
        screens.Look();
        game.Log.ThrowIfAnyException();
    }

    /// <summary>Arrives only when the lobby has nothing more to announce.</summary>
    public void GoToLobby() => Until(() => StaysInLobby() || LeaveBoard(), "the lobby is reached");

    /// <summary>Makes for the board of the next level, unless one of any kind is open already.</summary>
    public void GoToBoard() =>
        Until(() => CanSwipe() || (IsInLobby && TryPress("Play") && CanSwipe()), "a board is reached");

    /// <summary>Finds one more word, unless a booster that is under way wins the board first.</summary>
    public void FindWord()
    {
        var left = game.OpenWords.Count();
        for (var swipes = 0; left > 0 && game.OpenWords.Count() == left; swipes++)
        {
            if (swipes == MostSwipes)
                throw DeadEnd($"a swipe finds {NextWord?.Word}");
            Until(() => game.Board.IsGameWin || TrySwipe(), "a word can be swiped");
        }
    }

    public void WinBoard()
    {
        while (!game.Board.IsGameWin)
            FindWord();
        Until(() => !GameController.Instance.IsInGame);
    }

    bool CanSwipe() =>
        GameController.Instance.IsInGame
        && game.IsShown<UIGamePanel>()
        && NextWord is { } word
        && game.CanPress(word.CellAt(0));

    bool TrySwipe()
    {
        if (!CanSwipe())
            return false;
        game.Drag(game.PointOf(NextWord!.CellAt(0)), game.PointOf(NextWord.LastCell()));
        ForgetLastPress();
        return true;
    }

    bool StaysInLobby()
    {
        if (IsInLobby)
            Wait(GreetingSeconds);
        return IsInLobby;
    }

    bool LeaveBoard()
    {
        if (game.Top is UIGamePanel && TryPress("Settings"))
        {
            Wait(2 * LookSeconds);
            TryPress("Home");
        }
        return false;
    }

    /// <summary>
    /// On a full screen, a button that is not known to lead on is tried only when waiting has not helped. A way that
    /// has led nowhere is left, and the back key taken instead: a tour's "Next Trip" once its weekend is over only says so.
    /// </summary>
    void GoOn(bool isStuck)
    {
        var buttons = game.LiveButtons();
        if (HasLedNowhere(buttons))
        {
            mLedNowhere.Add((mLastPress.Screen, mLastPress.Button!));
            ForgetLastPress();
            game.Escape();
            return;
        }
        buttons.RemoveAll(button => mLedNowhere.Contains((game.Top, button)));
        if (buttons.Count == 0 && game.Top is UIGuide)
            TrySwipe();
        else if (!sWaysOn.Any(name => TryClick(Find(name, buttons))) && (isStuck || game.Top is UIPop or UIGuide))
            TryClick(buttons.LastOrDefault());
    }

    Button? Find(string nameOrCaption, List<Button> buttons) =>
        buttons.FindLast(button => button.Node.Name == nameOrCaption || game.Texts(button).Contains(nameOrCaption));

    /// <summary>Whether the last button has been pressed again and again, and the same screen offers it once more.</summary>
    bool HasLedNowhere(List<Button> buttons) =>
        mPressesInARow == TriesOfAWay && mLastPress.Screen == game.Top && buttons.Contains(mLastPress.Button!);

    bool TryClick(Button? button)
    {
        if (button is null)
            return false;
        var press = (game.Top, button);
        mPressesInARow = press == mLastPress ? mPressesInARow + 1 : 1;
        mLastPress = press;
        game.Click(button);
        return true;
    }

    void ForgetLastPress() => (mLastPress, mPressesInARow) = ((null, null), 0);

    HarnessException DeadEnd(string what) => new($"A dead end: it never came true that {what}. {game.Describe()}");
}
