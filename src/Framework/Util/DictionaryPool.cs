/*
 * Keeps released dictionaries on a stack for each key and value type, and Get hands back the
 * latest one or makes a new one.
 */
namespace Quillon.Framework.Util;

/// <summary>Reusable dictionaries, which keep the storage they have grown.</summary>
public static class DictionaryPool<TKey, TValue>
    where TKey : notnull
{
    const int InitialRoom = 8;

    static readonly AppLocal<Stack<Dictionary<TKey, TValue>>> mListStack = new(() => new(InitialRoom));

    public static Dictionary<TKey, TValue> Get() =>
        mListStack.Value.TryPop(out var dictionary) ? dictionary : new(InitialRoom);

    public static void Release(Dictionary<TKey, TValue> dictionary)
    {
        // Emptied before it is stacked, so Get always lends an empty dictionary. The caller must
        // drop its own reference, as the next Get may lend the same object.
        dictionary.Clear();
        mListStack.Value.Push(dictionary);
    }
}

/// <summary>Returns a dictionary to its <see cref="DictionaryPool{TKey,TValue}"/>.</summary>
public static class DictionaryPoolExtensions
{
    public static void Release2Pool<TKey, TValue>(this Dictionary<TKey, TValue> dictionary)
        where TKey : notnull => DictionaryPool<TKey, TValue>.Release(dictionary);
}
