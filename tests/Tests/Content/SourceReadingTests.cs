/*
 * Feeds short texts to ScoreReader and PlainTable, and checks the values they return or the place
 * and wording of the ContentException they throw. Source writes each text to a file in a temporary
 * folder. xUnit creates and disposes an instance for each case, so no case sees another's file.
 */
using Quillon.Content;
using Quillon.Content.Sound;
using Quillon.Content.Tables;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Content;

public sealed class SourceReadingTests : IDisposable
{
    const string FileName = "source.txt";
    const string ActivityHeading = "Id | ActivityType | StartTime | EndTime\n";

    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-sources-");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void LengthsAndLoudnessCarryOnAndThePedalHoldsToTheBarLine()
    {
        // F#4 and Bb4 take over the length .5 and loudness 50 from C4, and the rest lasts .5 too,
        // so A4 starts at 1.5. The pedal stretches C4 from 0.5 to the bar line at 1.
        var score = ScoreReader.Read(Source("voice harp\npedal\n@50 C4:.5 F#4+Bb4 | - @70 A4:2"), FileName);

        Note[] expected = [new(60, 50, 0, 1), new(66, 50, 0.5, 1), new(70, 50, 0.5, 1), new(69, 70, 1.5, 3.5)];
        Assert.Equal(expected, Assert.Single(score.Voices).Notes);
    }

    /// <summary>
    /// Comments and blank lines count towards the line number, hence 5 in the first case. A score
    /// without notes is a fault of the whole file and has no line number.
    /// </summary>
    [Theory]
    [InlineData("meter 4\nvoice harp\n# comment\n\nC4:4 | C4:3", ":5: the bar 'C4:3' has 3 beats")]
    [InlineData("voice harp\nC4 H4", ":2: 'H4' is not a pitch")]
    [InlineData("voice harp\n@200 C4", ":2: '200' is not a number from 1 to 127")]
    [InlineData("voice kazoo", ":1: 'kazoo' is not one of")]
    [InlineData("C4", ":1: expected a setting")]
    [InlineData("voice harp\n-:4", ": the score has no notes")]
    public void AFaultInAScoreIsReportedWithItsPlace(string text, string expected)
    {
        var error = Assert.Throws<ContentException>(() => ScoreReader.Read(Source(text), FileName));
        Assert.Contains(FileName + expected, error.Message);
    }

    [Fact]
    public void ATableRowTakesTheTypesOfItsFields()
    {
        var sources = Source(ActivityHeading + "7 | Star | 2030-01-01T10:00:00 | 2030-01-02");

        var row = Assert.Single(PlainTable.Read<DRActivity>(sources, FileName));
        Assert.Equal(
            (7, EActivityType.Star, new DateTime(2030, 1, 1, 10, 0, 0)),
            (row.Id, row.ActivityType, row.StartTime)
        );
    }

    [Theory]
    [InlineData("Id | ActivityType | EndTime | StartTime", ":1: expected the heading")]
    [InlineData(ActivityHeading + "0 | Star | 2030-01-01", ":2: expected 4 fields")]
    [InlineData(ActivityHeading + "0 | Moon | 2030-01-01 | 2030-01-02", ":2: 'Moon' is not a value")]
    [InlineData(ActivityHeading + "0 | Star | 2030-01-01 | soon", ":2: 'soon' is not a date")]
    public void AFaultInATableIsReportedWithItsPlace(string text, string expected)
    {
        var error = Assert.Throws<ContentException>(() => PlainTable.Read<DRActivity>(Source(text), FileName));
        Assert.Contains(FileName + expected, error.Message);
    }

    /// <summary>
    /// Overwrites the same file on each call, so a test can hold only one source at a time.
    /// </summary>
    SourceFolder Source(string text)
    {
        File.WriteAllText(Path.Combine(mFolder.FullName, FileName), text);
        return new SourceFolder(mFolder.FullName);
    }
}
