/*
 * Times reads that must fit within one frame of 16 ms. A level load here also builds the grids and
 * looks up each word's definition, and a check takes a word of those levels with an S added. Both
 * go through Slowest, so a single slow input is enough to miss the target.
 */
using System.Diagnostics;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Tables;

namespace Quillon.Bench.Scenarios;

/// <summary>What the game reads in the middle of a frame: a level with its definitions, and the word lists.</summary>
static class ContentScenarios
{
    const double FrameMilliseconds = 16;

    [Scenario]
    public static void Content(Stage stage)
    {
        stage.Open().Step();
        int[] largestLevels = [.. Enumerable.Range(1000, 1000)];
        // Building this array already loads levels 1000 to 1999 once, so the timed loads below are
        // repeats.
        string[] swipes = [.. largestLevels.SelectMany(id => LoadLevel(id).Words).Select(word => word.Word + "S")];

        stage.Report.Target("slowest level load", Slowest(largestLevels, LoadLevel), "ms", FrameMilliseconds);
        stage.Report.Target(
            "slowest extra-word check",
            Slowest(swipes, GameUtility.LoadWordsVerify2Game),
            "ms",
            FrameMilliseconds
        );
    }

    static LevelData LoadLevel(int id)
    {
        var level = GameUtility.LoadLevelData(LevelResources.FolderOf(EGameMode.Normal), id)!;
        GameUtility.BuildGrids(level);
        foreach (var word in level.Words)
            TableToDicData.Get(word.Word.Length, word.Word.ToLowerInvariant());
        return level;
    }

    /// <summary>
    /// Each input is read once and the result dropped. Max throws on an empty array.
    /// </summary>
    static double Slowest<T, TResult>(T[] inputs, Func<T, TResult> read) =>
        inputs.Max(input =>
        {
            long start = Stopwatch.GetTimestamp();
            read(input);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
}
