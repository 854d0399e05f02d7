namespace Quillon.Framework.Architecture;

/// <summary>Fires whenever one of its sources does. Removing any listener detaches it from all of them.</summary>
public sealed class OrEvent : IUnRegisterList
{
    readonly EasyEvent mOnEvent = new();

    public List<IUnRegister> UnregisterList { get; } = [];

    public OrEvent Or(IEasyEvent source)
    {
        source.Register(mOnEvent.Trigger).AddToUnregisterList(this);
        return this;
    }

    public IUnRegister Register(Action onEvent)
    {
        mOnEvent.Register(onEvent);
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action onEvent)
    {
        mOnEvent.UnRegister(onEvent);
        this.UnRegisterAll();
    }
}

/// <summary>Starts an <see cref="OrEvent"/> from two sources.</summary>
public static class OrEventExtensions
{
    public static OrEvent Or(this IEasyEvent first, IEasyEvent second) => new OrEvent().Or(first).Or(second);
}
