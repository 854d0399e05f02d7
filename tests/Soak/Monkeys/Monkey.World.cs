/*
 * Holds the disturbances from outside the board. Play draws most of them from its weighted deck,
 * and stirs the services on a separate chance of one in 25. Every choice comes from mRandom, so
 * adding, removing or reordering a draw changes what a given seed does from there on.
 */
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

// What the monkey does to the window, the process, the clock and the services.
sealed partial class Monkey
{
    /// <summary>
    /// Picks are even, so an entry listed twice comes up twice as often: 540 x 960 in two of nine.
    /// The single day in sSpans is doubled in the same way.
    /// </summary>
    static readonly (int Width, int Height)[] sWindows =
    [
        (540, 960),
        (540, 960),
        (360, 640),
        (1600, 900),
        (800, 800),
        (400, 1300),
        (1080, 2200),
        (1200, 300),
        (64, 64),
    ];

    static readonly TimeSpan[] sSpans =
    [
        TimeSpan.FromSeconds(1),
        TimeSpan.FromSeconds(5),
        TimeSpan.FromMinutes(10),
        TimeSpan.FromHours(1),
        TimeSpan.FromHours(6),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(3),
        TimeSpan.FromDays(7),
        TimeSpan.FromDays(45),
        TimeSpan.FromDays(500),
    ];

    /// <summary>The hours at which a day or an event begins or ends.</summary>
    static readonly int[] sTurningHours = [10, 22, 24];

    void Resize()
    {
        var (width, height) = mRandom.Pick(sWindows);
        Diary.Note("resize", $"{width} x {height}");
        mGame.Resize(width, height);
    }

    void Minimize()
    {
        // One absence in three is cut to a hundredth, which makes an hour 36 seconds.
        var absence = AnySpan() / mRandom.Pick([1, 1, 100]);
        Diary.Note("minimise", $"{absence}");
        mGame.Minimize(absence);
    }

    void LoseFocus()
    {
        Diary.Note("lose focus");
        mGame.App.SetFocus(false);
        // With a draw of 0, focus is lost and regained within one frame.
        mGame.Step(mRandom.Next(3));
        mGame.App.SetFocus(true);
    }

    void Restart()
    {
        // The last action may have had no frame since, as a pause can be 0. This one runs before
        // the progress is read.
        mGame.Step();
        var (progress, absence, isKilled) = (Progress, mRandom.OneIn(2) ? TimeSpan.Zero : AnySpan(), mRandom.OneIn(2));
        Diary.Note(isKilled ? "kill" : "restart", $"{absence}");
        if (isKilled)
            mGame.Kill(absence);
        else
            mGame.Restart(absence);
        // Compared before Launch, so that nothing the started game does to the balances can blur
        // what was saved.
        Expect(Progress == progress, $"The player had {progress}, and after a restart has {Progress}.");
        Launch();
    }

    /// <summary>By any span, either way, or to a few seconds before something turns.</summary>
    void JumpClock()
    {
        var now = mGame.Now;
        // The last case counts from today's midnight and may go either way. At 15:00, hour 10 with
        // a draw of 7 gives 09:59:53, five hours back; hour 24 gives 23:59:53 tonight.
        mGame.Now = mRandom.Next(3) switch
        {
            0 => now + AnySpan(),
            1 => now - AnySpan(),
            _ => now.Date.AddHours(mRandom.Pick(sTurningHours)).AddSeconds(-mRandom.Next(20)),
        };
        Diary.Note(mGame.Now < now ? "clock back" : "clock on", $"to {mGame.Now:ddd yyyy-MM-dd HH:mm:ss}");
    }

    void StirServices()
    {
        Diary.Note("stir services");
        mServices.Stir();
    }

    TimeSpan AnySpan() => mRandom.Pick(sSpans);
}
