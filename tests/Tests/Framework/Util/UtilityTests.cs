/*
 * Tests the stateless helpers for random picks, text, time stamps, curves and easing. Random
 * results are judged by frequency: Shares repeats a draw many times and returns the fraction of
 * each outcome, which must lie near the expected one. The other helpers are compared with values
 * worked out by hand, including inputs outside the usual range.
 */
namespace Quillon.Tests.Framework.Util;

public sealed class UtilityTests : FrameworkTest
{
    /// <summary>
    /// Enough draws to keep chance out of the result: a share of 1/6 has a standard deviation of
    /// about 0.0034, well inside the tolerance of 0.015.
    /// </summary>
    const int Draws = 12_000;

    [Fact]
    public void WeightedPicksFollowTheWeights()
    {
        var weights = new Dictionary<string, int>
        {
            ["never"] = 0,
            ["often"] = 9,
            ["none"] = 0,
            ["rare"] = 1,
        };
        var shares = Shares(() => WeightedRandom.GetRandomWithWeight(weights));

        // Shares lists only outcomes that were drawn, so the options of weight zero must be
        // missing.
        Assert.Equal(["often", "rare"], shares.Keys.Order());
        Assert.Equal(0.1, shares["rare"], tolerance: 0.015);
        // With no weight to pick from, the list form returns -1 instead of an index.
        Assert.Equal(-1, WeightedRandom.GetRandomWithWeight([0, 0]));
    }

    [Fact]
    public void AShuffleGivesEveryOrderEqually()
    {
        var shares = Shares(() =>
        {
            // Starts from the same order for each draw, since shuffling one list again and again
            // could hide a bias.
            List<int> items = [1, 2, 3];
            items.Shuffle();
            return string.Concat(items);
        });
        Assert.All(shares.Values, share => Assert.Equal(1.0 / 6, share, tolerance: 0.015));
    }

    /// <summary>
    /// The expected count of 62 is 10 digits plus 26 small and 26 capital letters. With 12,000
    /// characters drawn, a missing one means that it cannot occur.
    /// </summary>
    [Theory]
    [InlineData(true, false, "", "^[0-9a-zA-Z]+$", 62)]
    [InlineData(false, true, "", "^[^0-9a-zA-Z ]+$", 32)]
    [InlineData(false, false, "ab", "^[ab]+$", 2)]
    public void RandomTextUsesItsWholeAlphabet(bool plain, bool special, string custom, string pattern, int distinct)
    {
        var text = StringUtility.GetRandomString(Draws, plain, plain, plain, special, custom);
        Assert.Matches(pattern, text);
        Assert.Equal((Draws, distinct), (text.Length, text.Distinct().Count()));
    }

    /// <summary>
    /// Fractions are cut towards zero, so 1.5 s before 1970 gives -1, not -2. The stamp for 2040
    /// exceeds the range of a 32-bit int.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 00:00:00.9", 0)]
    [InlineData("1970-01-02", 86_400)]
    [InlineData("1969-12-31 23:59:58.5", -1)]
    [InlineData("2040-01-01", 2_208_988_800)]
    public void TimeStampsAreWholeWallClockSeconds(string date, long stamp)
    {
        Assert.Equal(stamp, TimeUtility.GetTimeStamp(TimeUtility.StringToDateTime(date)));
        Assert.Equal(stamp, TimeUtility.GetTimeStamp(TimeUtility.GetDateTime(stamp)));
    }

    [Fact]
    public void CurvesOfEveryFormAgree()
    {
        Vector3[] p = [new(0, 0, 0), new(4, 8, 0), new(8, 0, 4), new(0, 0, 8)];
        // At 0.5 the weights are 1/4, 1/2 and 1/4, so X is 0 + 2 + 2 = 4.
        Assert.Equal(new Vector3(4, 4, 1), BezierUtility.Bezier(p[0], p[1], p[2], 0.5f));
        Assert.Equal(BezierUtility.Bezier(p[0], p[1], p[2], p[3], 0.25f), BezierUtility.Bezier(p, 0.25f));
        // Beyond 1 the curve stays at its last point.
        Assert.Equal(p[^1], BezierUtility.Bezier(p, 1.5f));
    }

    /// <summary>
    /// Linear stops at the end value, but InQuad does not: 10 × 1.5² = 22.5. InExpo starts at 2⁻¹⁰,
    /// not at 0. OutElastic is exactly 1 at 0.995, where the bare formula would still be about
    /// 0.0004 off.
    /// </summary>
    [Fact]
    public void EasedValuesMatchTheirFormulas()
    {
        (float Expected, float Actual)[] cases =
        [
            (10, EaseUtility.Linear(0, 10, 1.5f)),
            (22.5f, EaseUtility.InQuad(0, 10, 1.5f)),
            (9.5f, EaseUtility.InOutCubic(2, 10, 0.75f)),
            (1f / 1024, EaseUtility.InExpo(0, 1, 0)),
            (-0.0625f, EaseUtility.InBack(0, 1, 0.5f)),
            (1.03125f, EaseUtility.InOutBack(0, 1, 0.75f)),
            (0.25f, EaseUtility.OutBounce(0, 1, 0.25f, bounciness: 4)),
            (0.8828f, EaseUtility.InOutBounce(0, 1, 0.75f, bounciness: 4)),
            (1.3536f, EaseUtility.OutElastic(0, 1, 0.15f)),
            (-0.3536f, EaseUtility.InElastic(0, 1, 0.85f)),
            (1, EaseUtility.OutElastic(0, 1, 0.995f)),
        ];
        Assert.All(cases, item => Assert.Equal(item.Expected, item.Actual, tolerance: 1e-4f));
    }

    /// <summary>
    /// Divides counts by the number of draws, so 1,200 hits out of 12,000 become 0.1.
    /// </summary>
    static Dictionary<string, double> Shares(Func<string> draw) =>
        Enumerable
            .Range(0, Draws)
            .CountBy(_ => draw())
            .ToDictionary(pair => pair.Key, pair => (double)pair.Value / Draws);
}
