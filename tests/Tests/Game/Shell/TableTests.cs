/*
 * Checks how tables built from JSON resources order their rows and answer lookups. Each test
 * replaces the resource before it first asks for the table, so that the table is built from the
 * rows given here.
 */
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Game.Shell;

public class TableTests
{
    [Fact]
    public void RowsAreGroupedByKeyInTheOrderOfTheFile()
    {
        using var game = new GameHarness();
        game.ReplaceResource(
            "Table/ActivityTwoDays",
            new[]
            {
                new
                {
                    Id = 2,
                    ActivityId = 1,
                    name = "a",
                    Unknown = 0,
                },
                new
                {
                    Id = 1,
                    ActivityId = 1,
                    name = "b",
                    Unknown = 0,
                },
                new
                {
                    Id = 2,
                    ActivityId = 5,
                    name = "c",
                    Unknown = 0,
                },
            }
        );
        var table = TableActivityTwoDays.Instance;

        // Clearing the returned list must leave the table untouched; the second lookup below still
        // finds both rows.
        table.GetListByActivityId(1).Clear();

        // The rows come grouped by Id, with the groups in order of first appearance: Id 2 brings a
        // and c, then Id 1 brings b. Get(2) returns the first row of its group.
        Assert.Equal(["a", "c", "b"], table.Select(row => row.Name));
        Assert.Equal(["a", "b"], table.GetListByActivityId(1).Select(row => row.Name));
        Assert.Equal("a", table.Get(2)?.Name);
        Assert.Null(table.Get(3));
    }

    [Fact]
    public void TheLastDefinitionOfAWordWins()
    {
        using var game = new GameHarness();
        game.ReplaceResource(
            "Table/datadictionary3",
            new DRDicData[]
            {
                new() { Word = "BAT", WordData = "old" },
                new() { Word = "BAT", WordData = "new" },
            }
        );

        Assert.Equal("new", TableToDicData.Get(3, "BAT")?.WordData);
        // Lookup respects case. A word that is not found gives an empty row, while a table number
        // that does not exist gives null.
        Assert.True(TableToDicData.Get(3, "bat") is { Word: null, WordData: null });
        Assert.Null(TableToDicData.Get(99, "BAT"));
    }
}
