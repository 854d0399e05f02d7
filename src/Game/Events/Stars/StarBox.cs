using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Events.Stars;

/// <summary>One of the star day's boxes: what it pays, the analytics event of its opening, and its chest's look.</summary>
sealed record StarBox(int Coins, string Report, string Look)
{
    public static readonly IReadOnlyList<StarBox> All =
    [
        new(100, EventConst.collect_box1, Chest.Silver),
        new(300, EventConst.collect_box2, Chest.Gold),
        new(500, EventConst.collect_box3, Chest.Royal),
    ];
}
