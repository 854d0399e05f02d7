namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>What a step of the road pays.</summary>
public enum ItemType
{
    Bage,
    Box,
    Coin,
}

/// <summary>One step of the score road. <c>Score</c> is the total that reaches it; only a badge step has a <c>Bage</c>.</summary>
public sealed record LevelCycleElementScoreData(int ID, ItemType Type, string? Bage, int Score, int GetAwardID)
{
    public int Index => ID - 1;

    /// <summary>Coins and boxes take turns along the whole road, and a badge ends each row of the table that has a new ID.</summary>
    public static IEnumerable<LevelCycleElementScoreData> All()
    {
        var previousRowID = 0;
        foreach (var (number, row, place, total) in ScoreSteps.All())
        {
            var endsRow = place == row.Level - 1;
            var type =
                endsRow && row.ID != previousRowID ? ItemType.Bage
                : int.IsOddInteger(number) ? ItemType.Coin
                : ItemType.Box;
            yield return new(number, type, type == ItemType.Bage ? row.Name : null, total, row.AwardID);
            if (endsRow)
                previousRowID = row.ID;
        }
    }
}
