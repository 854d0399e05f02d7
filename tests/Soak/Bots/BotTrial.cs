using Quillon.Desktop.Hosting;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Bots;

/// <summary>Spreads the levels over the days, never restarts the game, and watches that it does not grow.</summary>
static class BotTrial
{
    const int Censuses = 12;

    /// <summary>The events' prizes take many levels in a day, so one week in four is a keen one.</summary>
    const int KeenWeekEvery = 4;
    const int KeenFactor = 14;

    /// <summary>A day that follows a few days away, to be welcomed back and to catch up in the calendar.</summary>
    const int DayAfterHoliday = 12;
    const int HolidayDays = 3;

    /// <summary>Until here the pools grow with the boards, and level files are still to be loaded.</summary>
    const int WarmUpLevels = 1000;

    /// <summary>How many times its warm value each measure may be. One object left behind by every level is more.</summary>
    static readonly (Func<Census, double> Of, double Factor)[] sLimits =
    [
        (census => census.SceneObjects, 1.1),
        (census => census.Listeners, 1.05),
        (census => census.HeapBytes, 1.1),
        (census => census.ResidentBytes, 1.25),
    ];

    public static void Run(Options options)
    {
        var (levels, days) = (options["levels"], options["days"]);
        // The game's executable sets the C library's heap up so before its first image; without it the resident
        // figure would be the default heap's, not the game's.
        NativeHeap.Configure();
        using var game = new GameHarness(seed: options["seed"]);
        var screens = new ScreenTally();
        var bot = new Bot(game.Start(), new Wayfinder(game, screens), new Random(options["seed"]));
        var (effort, wholeEffort) = (0, Enumerable.Range(0, days).Sum(EffortOn));
        Census? warm = null;
        for (var day = 0; day < days; day++)
        {
            effort += EffortOn(day);
            if (day > 0)
                bot.Sleep(day == DayAfterHoliday ? HolidayDays : 1);
            bot.PlayDay(lastLevel: levels * effort / wholeEffort, isKeen: EffortOn(day) > 1);
            Forget(game);
            if ((day + 1) * Censuses / days == day * Censuses / days)
                continue;

            // The game gives back its spare native memory every few hundred frames that it draws; the bot draws few.
            NativeHeap.Trim();
            var census = new Census(game.App);
            Console.WriteLine($"day {day + 1}, level {game.User.LevelId}: {census}");
            if (warm is not null)
                CheckGrowth(warm, census);
            else if (game.User.LevelId > WarmUpLevels)
                warm = census;
        }
        Console.WriteLine(bot.Summary);
        screens.Print();
    }

    static int EffortOn(int day) => day / 7 % KeenWeekEvery == 1 ? KeenFactor : 1;

    static void CheckGrowth(Census warm, Census now)
    {
        if (sLimits.Any(limit => limit.Of(now) > limit.Of(warm) * limit.Factor))
            throw new HarnessException($"The game has grown from {warm} to {now}: {now.GrowthSince(warm)}.");
    }

    /// <summary>What the harness records is no part of the game's memory.</summary>
    static void Forget(GameHarness game)
    {
        game.Log.Clear();
        game.Sound.Played.Clear();
        game.Services.ClearRecords();
    }
}
