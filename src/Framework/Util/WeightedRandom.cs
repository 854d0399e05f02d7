namespace Quillon.Framework.Util;

/// <summary>Picks an entry with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The picked index, or -1 when no entry has any weight.</summary>
    public static int GetRandomWithWeight(IReadOnlyList<int> weights)
    {
        var total = weights.Sum();
        var roll = total > 0 ? Rng.Range(0, total) : 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (roll < weights[i])
                return i;
            roll -= weights[i];
        }
        return -1;
    }

    /// <summary>The picked key. At least one weight must be positive.</summary>
    public static T GetRandomWithWeight<T>(IReadOnlyDictionary<T, int> weightDict) =>
        weightDict.Keys.ElementAt(GetRandomWithWeight([.. weightDict.Values]));
}
