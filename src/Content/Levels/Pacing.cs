using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Tables;

namespace Quillon.Content.Levels;

/// <summary>Which levels each mode has, and how hard each of them is.</summary>
public static class Pacing
{
    const int NormalLevelCount = 2000;
    const int ChallengeLevelCount = 77;

    /// <summary>
    /// How far below the highest rung reached each level of ten lies, as a share of the climb: two swells, each
    /// followed by a breather.
    /// </summary>
    static readonly double[] s_Rhythm = [0, 0.4, 0.25, 0.15, 0.08, 0, 0.3, 0.2, 0.12, 0.06];

    /// <summary>The first levels climb without a breather, and the breathers deepen to their full depth by this level.</summary>
    const int SteadyClimb = 30;
    const int FullRhythm = 120;

    /// <summary>The daily challenge opens at level 15 and is a step up from there, but never a slog.</summary>
    static readonly int[] s_ChallengeRanks = [8, 9, 10, 11, 12, 13, 14];

    /// <summary>How many weekends a player who plays every tour level goes before a level comes back.</summary>
    public const int FreshTourWeekends = 13;

    /// <summary>The booster buttons unlock by id, so the tour's ids start above them.</summary>
    const int FirstTourId = 101;

    public static IEnumerable<(int Id, Difficulty Difficulty)> Normal() =>
        Enumerable.Range(1, NormalLevelCount).Select(id => (id, NormalDifficulty(id)));

    public static IEnumerable<(int Id, Difficulty Difficulty)> Challenge() =>
        Enumerable
            .Range(1, ChallengeLevelCount)
            .Select(id => (id, Difficulty.Ladder[s_ChallengeRanks[(id - 1) % s_ChallengeRanks.Length]]));

    /// <summary>
    /// The tour's pools, keyed by the rows of their boards. A tour draws one record for each of its levels, so a pool
    /// holds as many as the longest route takes from it on each of the fresh weekends.
    /// </summary>
    public static IReadOnlyList<TourPool> TourPools(IEnumerable<DRWorldTour> calendar)
    {
        var longestRoute = calendar.GroupBy(city => city.Id).Max(route => route.Sum(city => city.LevelCount));
        var pools = new List<TourPool>();
        var (firstLevel, firstId) = (1, FirstTourId);
        foreach (var (upToLevel, rows) in WorldTourSystem.Pools)
        {
            var perWeekend = Math.Min(upToLevel, longestRoute) - firstLevel + 1;
            pools.Add(new TourPool(rows, firstId, FreshTourWeekends * perWeekend));
            (firstLevel, firstId) = (upToLevel + 1, firstId + FreshTourWeekends * perWeekend);
            if (upToLevel >= longestRoute)
                break;
        }
        return pools;
    }

    public static IEnumerable<(int Id, Difficulty Difficulty)> Tour(IEnumerable<TourPool> pools) =>
        from pool in pools
        let rungs = Difficulty.Ladder.Where(rung => rung.Height == pool.Rows).ToList()
        from id in pool.Ids
        select (id, rungs[id % rungs.Count]);

    static Difficulty NormalDifficulty(int id)
    {
        int reached = Difficulty.Ladder.Last(rung => rung.FirstLevel <= id).Rank;
        double depth =
            s_Rhythm[id % s_Rhythm.Length] * Math.Clamp((id - SteadyClimb) / (double)(FullRhythm - SteadyClimb), 0, 1);
        return Difficulty.Ladder[(int)Math.Round(reached * (1 - depth))];
    }
}

/// <summary>A run of tour levels that are about equally hard.</summary>
public sealed record TourPool(int Rows, int FirstId, int Count)
{
    public IEnumerable<int> Ids => Enumerable.Range(FirstId, Count);
}
