/*
 * Shuffles a list in place.
 */
namespace Quillon.Framework.Util;

/// <summary>Random order for lists.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Drawing from i onward, i included, leaves settled items alone and favours no order.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
