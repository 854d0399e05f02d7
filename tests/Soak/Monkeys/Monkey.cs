using Quillon.Game.Shell;
using Quillon.Game.Shell.Saving;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

/// <summary>
/// Does random things to one game. Most of them are aimed at a live button or a real word, so that it gets deep, and
/// it seldom waits for an animation to end.
/// </summary>
sealed partial class Monkey : IDisposable
{
    const int DaysOfStarts = 730;
    const int ActionsPerStir = 25;
    const int ActionsPerProof = 125;

    /// <summary>Frames between two actions. With none, both arrive in the same frame.</summary>
    static readonly int[] sPauses = [0, 0, 1, 1, 2, 4, 7, 10, 15, 20, 25, 30, 40, 60, 90, 150];

    readonly Random mRandom;
    readonly GameHarness mGame;
    readonly Wayfinder mWay;
    readonly FlakyServices mServices;

    /// <param name="drawsBothWays">Whether every frame that a window would draw is drawn in part and whole, and compared.</param>
    public Monkey(int seed, bool drawsBothWays = false)
    {
        mRandom = new Random(seed);
        mGame = new GameHarness(HeadlessApp.DefaultStart.AddDays(mRandom.NextDouble() * DaysOfStarts), seed);
        BothWays = drawsBothWays ? mGame.DrawBothWays() : null;
        mWay = new Wayfinder(mGame, Screens);
        mServices = new FlakyServices(mGame, mRandom, isDesktop: seed % 3 == 0);
        if (seed % 4 != 1)
        {
            Veteran.Arrange(mGame, mRandom);
            Checkpoint.SaveAll();
            mGame.Kill();
        }
    }

    public ScreenTally Screens { get; } = new();

    public Diary Diary { get; } = new();

    public BothWays? BothWays { get; }

    public void Play(int actions)
    {
        (int Weight, Action Do)[] repertoire =
        [
            (640, PressOrSwipe),
            (70, PressAgain),
            (60, PressAnywhere),
            (50, Drag),
            (15, Hold),
            (15, Scroll),
            (70, Escape),
            (10, Resize),
            (12, Minimize),
            (5, LoseFocus),
            (3, Restart),
            (12, JumpClock),
        ];
        var deck = repertoire.SelectMany(entry => Enumerable.Repeat(entry.Do, entry.Weight)).ToList();

        Launch();
        for (var action = 1; action <= actions; action++)
        {
            if (mRandom.OneIn(ActionsPerStir))
                StirServices();
            mRandom.Pick(deck)();
            Pause(mRandom.Pick(sPauses));
            if (mGame.App.IsQuitRequested)
                Restart();
            if (action % ActionsPerProof != 0)
                continue;
            ProveWayOn();
            Veteran.SkipAhead(mGame, mRandom);
        }
    }

    public void Dispose() => mGame.Dispose();

    /// <summary>The monkey does not wait for the curtain to lift.</summary>
    void Launch()
    {
        mServices.Install();
        MainScene.StartGame();
        mGame.Step();
        mIsHolding = false;
    }

    void Pause(int frames)
    {
        const int pausesPerPicture = 150;
        if (frames == 0)
            return;
        mGame.Step(frames);
        if (mRandom.OneIn(pausesPerPicture))
            mGame.Draw();
        Screens.Look();
        CheckRules();
    }
}
