namespace Quillon.Framework.Util;

/// <summary>Reusable lists, which keep the storage they have grown.</summary>
public static class ListPool<T>
{
    const int InitialRoom = 8;

    static readonly AppLocal<Stack<List<T>>> mListStack = new(() => new(InitialRoom));

    /// <param name="capacityHint">Not heeded: a pooled list has the room it has grown, and a new one starts small.</param>
    public static List<T> Get(int capacityHint = InitialRoom) =>
        mListStack.Value.TryPop(out var list) ? list : new(InitialRoom);

    public static void Release(List<T> list)
    {
        var pooled = mListStack.Value;
        if (pooled.Contains(list))
            throw new InvalidOperationException("重复回收 List，The List is released even though it is in the pool");
        list.Clear();
        pooled.Push(list);
    }
}

/// <summary>Returns a list to its <see cref="ListPool{T}"/>.</summary>
public static class ListPoolExtensions
{
    public static void Release2Pool<T>(this List<T> list) => ListPool<T>.Release(list);
}
