/*
 * Measures what an action gives or costs the player, as the difference between two readings of
 * Holdings.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Coins, hints, magic wands and rockets.</summary>
    public int[] Holdings =>
        [
            User.Coin,
            User.GetPropCount(PropType.Hint),
            User.GetPropCount(PropType.Fairy),
            User.GetPropCount(PropType.Rocket),
        ];

    /// <summary>
    /// Pairs by position: 100 coins before and 80 now give -20.
    /// </summary>
    public int[] GainSince(int[] holdings) => [.. Holdings.Zip(holdings, (now, before) => now - before)];
}
