using Quillon.Game.Board.Grid;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Board.Rules;

public sealed partial class GameSystem
{
    const int LeastLevelsBetweenCoinWords = 15;
    const int MostLevelsBetweenCoinWords = 20;
    const int ChallengeCoinWordPercent = 5;
    const int LeastFeathers = 3;
    const int MostFeathers = 5;

    ActivityModel Activity => this.GetModel<ActivityModel>();

    /// <summary>Puts stars on the board: fewer as the player nears the last box.</summary>
    public void OutStars()
    {
        int collected = Activity.ActivityStarData.ItemCount;
        var boxes = ActivityConst.StarItemTargetCounts;
        int count =
            collected <= boxes[0] ? Rng.Between(5, 6)
            : collected <= boxes[1] ? Rng.Between(4, 5)
            : 3;
        foreach (var cell in TakeRandom(TokenCells(), count))
            cell.IsStar = true;
    }

    public void OutFeather()
    {
        foreach (var cell in TakeRandom(TokenCells(), Rng.Between(LeastFeathers, MostFeathers)))
        {
            cell.IsFeather = true;
            cell.ItemColor = Activity.ActivityFeatherDayData.ItemColor;
        }
    }

    void PlaceCoinWord()
    {
        if (Board.GameMode == EGameMode.Normal && Player.LevelId >= Player.CoinWordLevel)
        {
            Player.CoinWordLevel += Rng.Between(LeastLevelsBetweenCoinWords, MostLevelsBetweenCoinWords);
            MarkCoinWord();
        }
        else if (Board.GameMode == EGameMode.Challenge && Rng.Range(0, 100) < ChallengeCoinWordPercent)
            MarkCoinWord();
    }

    void MarkCoinWord()
    {
        if (Board.TargetWords.Count > 0)
            Board.TargetWords.GetRandomItem().HasCoin = true;
    }

    void PlaceEventTokens()
    {
        // The day's first board may come before any screen has caught up with the schedule.
        var schedule = this.GetSystem<ActivitySystem>();
        schedule.RefreshActivities();
        if (schedule.IsCollecting(EActivityType.Star))
            OutStars();
        else if (schedule.IsCollecting(EActivityType.FeatherDay))
            OutFeather();
    }

    /// <summary>Of each word, the first inner letter that no found word covers. Crossing words may share it.</summary>
    IEnumerable<GridData> TokenCells() =>
        Board
            .TargetWords.SelectMany(word =>
                Board.GridsOf(word).Skip(1).SkipLast(1).Where(cell => !cell.IsCompleted).Take(1)
            )
            .Distinct();

    /// <summary>Up to <paramref name="count"/> of the candidates, drawn at random.</summary>
    static List<T> TakeRandom<T>(IEnumerable<T> candidates, int count)
    {
        List<T> pool = [.. candidates];
        List<T> taken = [];
        while (taken.Count < count && pool.Count > 0)
            taken.Add(pool.GetAndRemoveRandomItem());
        return taken;
    }
}
