namespace Quillon.Framework.Architecture;

/// <summary>Collects subscriptions in order to end them together.</summary>
public interface IUnRegisterList
{
    List<IUnRegister> UnregisterList { get; }
}

/// <summary>Fills and empties an <see cref="IUnRegisterList"/>.</summary>
public static class IUnRegisterListExtension
{
    public static void AddToUnregisterList(this IUnRegister unRegister, IUnRegisterList list) =>
        list.UnregisterList.Add(unRegister);

    public static void UnRegisterAll(this IUnRegisterList list)
    {
        foreach (var unRegister in list.UnregisterList)
            unRegister.UnRegister();
        list.UnregisterList.Clear();
    }
}
