using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Tutorial;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

// What the monkey does with the pointer and the keyboard.
sealed partial class Monkey
{
    /// <summary>Favoured, or a screen with many buttons would hold the monkey for most of its time.</summary>
    static readonly string[] sOnward = ["Play", "ButtonPlay", "Next", "ButtonBack"];

    /// <summary>Presses of each button so far. The monkey is curious, and prefers those that it knows least.</summary>
    readonly Dictionary<string, int> mPresses = [];
    Vector2 mPointer;
    bool mIsHolding;

    Input Input => mGame.App.Input;

    bool SeesGrid => mGame.Top is UIGamePanel or UIGuide && mGame.IsShown<UIGamePanel>() && !mGame.Board.IsGameWin;

    void PressOrSwipe()
    {
        if (SeesGrid && !mRandom.OneIn(5))
            SwipeWord();
        else
            PressButton();
    }

    void PressButton()
    {
        const int mostWaits = 4;
        const int waitFrames = 20;
        var buttons = mGame.LiveButtons();
        for (var waits = 0; buttons.Count == 0 && waits < mostWaits; waits++)
        {
            Pause(waitFrames);
            buttons = mGame.LiveButtons();
        }
        if (buttons.Count == 0)
        {
            PressAnywhere();
            return;
        }

        var onward = mRandom.OneIn(4) ? buttons.Find(known => sOnward.Contains(known.Node.Name)) : null;
        var button =
            onward ?? mRandom.GetItems([.. buttons], 2).MinBy(known => mPresses.GetValueOrDefault(KeyOf(known)))!;
        mPresses[KeyOf(button)] = mPresses.GetValueOrDefault(KeyOf(button)) + 1;
        Diary.Note("press", mGame.NameOf(button));
        Click(mGame.PointOf(button));

        string KeyOf(Button known) => $"{known.Node} {known.Node.SiblingIndex}";
    }

    void PressAgain()
    {
        Diary.Note("press again");
        Click(mPointer);
    }

    void PressAnywhere()
    {
        var point = AnyPoint();
        Diary.Note("press anywhere", $"{Input.HitTest(point)}");
        Click(point);
    }

    void SwipeWord()
    {
        if (mGame.OpenWords.ToList() is not [_, ..] open)
            return;
        var word = mRandom.OneIn(2) ? mWay.NextWord! : mRandom.Pick(open);
        Diary.Note("swipe", word.Word);
        var (first, last) = (mGame.PointOf(word.CellAt(0)), mGame.PointOf(word.LastCell()));
        if (mRandom.OneIn(4))
            (first, last) = (last, first);
        Stroke(first, last);
        Lift();
    }

    void Drag()
    {
        Diary.Note("drag");
        Stroke(AnyPoint(), AnyPoint());
        Lift();
    }

    /// <summary>Keeps the pointer down on something, through whatever comes next.</summary>
    void Hold()
    {
        var buttons = mGame.LiveButtons();
        var point = SeesGrid || buttons.Count == 0 ? AnyPoint() : mGame.PointOf(mRandom.Pick(buttons));
        Diary.Note("hold", $"{Input.HitTest(point)}");
        Stroke(point, SeesGrid ? AnyPoint() : point);
    }

    void Scroll()
    {
        Diary.Note("scroll");
        Input.Wheel(AnyPoint(), mRandom.Next(-12, 13));
    }

    void Escape()
    {
        Diary.Note("escape");
        Input.KeyDown(Key.Escape);
    }

    void Click(Vector2 point)
    {
        PutDown(point);
        mGame.Step(mRandom.Pick([0, 0, 1, 5]));
        Lift();
    }

    void Stroke(Vector2 from, Vector2 to)
    {
        PutDown(from);
        var moves = mRandom.Next(1, 5);
        for (var move = 1; move <= moves; move++)
        {
            mGame.Step(mRandom.Next(3));
            Input.PointerMove(mPointer = Vector2.Lerp(from, to, move / (float)moves));
        }
    }

    void PutDown(Vector2 point)
    {
        // Now and then the release of a held press is lost on its way.
        if (mIsHolding && !mRandom.OneIn(4))
            Lift();
        Input.PointerDown(mPointer = point);
        mIsHolding = true;
    }

    void Lift()
    {
        Input.PointerUp(mPointer);
        mIsHolding = false;
    }

    /// <summary>Mostly a cell while there is a grid; otherwise anywhere in the window, or a little outside.</summary>
    Vector2 AnyPoint()
    {
        if (SeesGrid && !mRandom.OneIn(4))
            return mGame.PointOf(new GridCoord(mRandom.Next(mGame.Board.Width), mRandom.Next(mGame.Board.Height)));
        var screen = mGame.App.Screen;
        return new(mRandom.Next(-20, screen.Width + 20), mRandom.Next(-20, screen.Height + 20));
    }
}
