/*
 * Maps a number of days away to the coins and boosters of the highest tier reached.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Welcome;

/// <summary>What a player is given after an absence of at least so many days.</summary>
public sealed record WelcomeGift(int FromDays, int Coins, Payout Booster, int Boosters)
{
    /// <summary>In days.</summary>
    public const int ShortestAbsence = 2;

    /// <summary>
    /// Must stay in ascending order of FromDays, since After takes the last entry that fits.
    /// </summary>
    static readonly WelcomeGift[] s_Gifts =
    [
        new(FromDays: ShortestAbsence, Coins: 100, Payout.Hints, 1),
        new(FromDays: 5, Coins: 300, Payout.Hints, 1),
        new(FromDays: 7, Coins: 400, Payout.Hints, 2),
        new(FromDays: 10, Coins: 500, Payout.Rockets, 2),
        new(FromDays: 14, Coins: 700, Payout.Rockets, 2),
        new(FromDays: 20, Coins: 1000, Payout.Rockets, 3),
        new(FromDays: 30, Coins: 1500, Payout.Rockets, 5),
    ];

    static readonly WelcomeGift s_None = new(FromDays: 0, Coins: 0, Payout.Rockets, 0);

    /// <summary>
    /// For 12 days the last fit is the 10-day entry, 500 coins and 2 rockets; below 2 days nothing
    /// fits and the empty gift is returned.
    /// </summary>
    public static WelcomeGift After(int daysAway) => s_Gifts.LastOrDefault(gift => gift.FromDays <= daysAway, s_None);
}
