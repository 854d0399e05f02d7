namespace Quillon.Framework.Architecture;

/// <summary>A value that can be watched.</summary>
public interface IReadonlyBindableProperty<T> : IEasyEvent
{
    T Value { get; }

    IUnRegister Register(Action<T> onValueChanged);

    /// <summary>Tells the listener the present value, then registers it.</summary>
    IUnRegister RegisterWithInitValue(Action<T> onValueChanged);
    void UnRegister(Action<T> onValueChanged);
}

/// <summary>A value that can be watched and assigned.</summary>
public interface IBindableProperty<T> : IReadonlyBindableProperty<T>
{
    new T Value { get; set; }

    void SetValueWithoutEvent(T newValue);
}

/// <summary>Holds a value and tells its listeners of every assignment that changes it.</summary>
public class BindableProperty<T>(T defaultValue = default!) : IBindableProperty<T>
{
    static readonly AppLocal<Func<T, T, bool>> mComparer = new(() => EqualityComparer<T>.Default.Equals);

    readonly EasyEvent<T> mOnValueChanged = new();
    protected T mValue = defaultValue;

    /// <summary>Whether a new value equals the stored one. It is shared by every property of this type.</summary>
    public static Func<T, T, bool> Comparer
    {
        get => mComparer.Value;
        set => mComparer.Value = value;
    }

    public T Value
    {
        get => GetValue();
        set
        {
            if (value is null ? mValue is null : Comparer(value, mValue))
                return;
            SetValue(value);
            mOnValueChanged.Trigger(value);
        }
    }

    /// <summary>Replaces <see cref="Comparer"/>, for every property of this type.</summary>
    public BindableProperty<T> WithComparer(Func<T, T, bool> comparer)
    {
        Comparer = comparer;
        return this;
    }

    public void SetValueWithoutEvent(T newValue) => mValue = newValue;

    public IUnRegister Register(Action<T> onValueChanged)
    {
        mOnValueChanged.Register(onValueChanged);
        return new BindablePropertyUnRegister<T>(this, onValueChanged);
    }

    public IUnRegister RegisterWithInitValue(Action<T> onValueChanged)
    {
        onValueChanged(mValue);
        return Register(onValueChanged);
    }

    public void UnRegister(Action<T> onValueChanged) => mOnValueChanged.UnRegister(onValueChanged);

    public override string ToString() => GetValue()?.ToString() ?? "";

    IUnRegister IEasyEvent.Register(Action onEvent) => Register(_ => onEvent());

    protected virtual void SetValue(T newValue) => mValue = newValue;

    protected virtual T GetValue() => mValue;
}

/// <summary>Removes one listener from a <see cref="BindableProperty{T}"/>, once.</summary>
public sealed class BindablePropertyUnRegister<T>(BindableProperty<T> property, Action<T> onValueChanged) : IUnRegister
{
    public BindableProperty<T>? BindableProperty { get; private set; } = property;
    public Action<T>? OnValueChanged { get; private set; } = onValueChanged;

    public void UnRegister()
    {
        BindableProperty?.UnRegister(OnValueChanged!);
        BindableProperty = null;
        OnValueChanged = null;
    }
}
