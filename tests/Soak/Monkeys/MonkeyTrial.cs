/*
 * Run cuts the wanted number of actions into shares and plays them in parallel, one monkey to a
 * share. Release plays one monkey, reports its failure without stopping the rest, and adds its
 * counts to the shared totals. When all are done, Run prints the totals, and throws if any monkey
 * failed.
 */
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

/// <summary>
/// Shares the actions among many monkeys with consecutive seeds. Each has a game of its own, so any one of them can be
/// run again alone.
/// </summary>
static class MonkeyTrial
{
    /// <summary>
    /// A new value changes the shares, and with them how many seeds a run of the same length
    /// covers.
    /// </summary>
    const int ActionsPerMonkey = 2500;

    public static void Run(Options options)
    {
        // 6000 actions become shares of 2500, 2500 and 1000. With 0 actions there are no shares,
        // and no monkey runs.
        var shares = Enumerable
            .Range(0, options["actions"])
            .Chunk(ActionsPerMonkey)
            .Select(share => share.Length)
            .ToList();
        // All threads write to these. The tallies change under the lock in Release, and failures
        // through Interlocked, as it is counted outside that lock.
        var (screens, deeds) = (new ScreenTally(), new List<KeyValuePair<string, int>>());
        var (failures, compared, inPart, most) = (0, 0, 0, 0);
        // Options accepts 0, but ParallelOptions throws on it, hence the floor of 1.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options["threads"]) };
        Parallel.For(0, shares.Count, parallel, index => Release(options["seed"] + index, shares[index]));

        // Each monkey hands in its own totals, so the same deed occurs many times in the list and
        // is summed here by name.
        var totals = deeds.AggregateBy(deed => deed.Key, 0, (sum, deed) => sum + deed.Value).OrderBy(deed => deed.Key);
        Console.WriteLine(
            $"{shares.Count} monkeys: {string.Join(", ", totals.Select(deed => $"{deed.Key} {deed.Value}"))}"
        );
        screens.Print();
        if (compared > 0)
            Console.WriteLine(
                $"Drawn both ways: {compared} frames, {inPart} of them in part; a pixel differed from the whole frame "
                    + $"by at most {most} of 255."
            );
        if (failures > 0)
            throw new HarnessException($"{failures} of {shares.Count} monkeys found a fault.");

        void Release(int seed, int actions)
        {
            var drawsBothWays = options["both-ways"] > 0;
            var monkey = new Monkey(seed, drawsBothWays);
            try
            {
                // The using lies inside the try, so a failure to dispose of the game also counts
                // as the monkey's fault. The diary and the tallies are still read afterwards.
                using (monkey)
                    monkey.Play(actions);
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine(
                    $"{monkey.Diary}\n{(failure is HarnessException ? failure.Message : failure)}\n"
                        + $"To repeat it: monkey --seed {seed} --actions {actions}{(drawsBothWays ? " --both-ways 1" : "")}\n"
                );
            }
            // Reached after a failure too, so the totals include what a failed monkey did until
            // then.
            lock (screens)
            {
                screens.Add(monkey.Screens);
                deeds.AddRange(monkey.Diary.Totals);
                // Null unless frames were drawn both ways. Frames add up, but the difference is a
                // maximum: 3 and 5 give 5.
                if (monkey.BothWays is { } frames)
                    (compared, inPart, most) = (
                        compared + frames.Compared,
                        inPart + frames.InPart,
                        Math.Max(most, frames.MostDifference)
                    );
            }
        }
    }
}
