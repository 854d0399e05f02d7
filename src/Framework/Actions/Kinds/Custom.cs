namespace Quillon.Framework.Actions.Kinds;

/// <summary>An action whose start, step and finish are callbacks.</summary>
public abstract class CustomBase<TSelf, TData> : AbstractAction<TSelf>, ICustomAPI<TData>
    where TSelf : CustomBase<TSelf, TData>, new()
{
    Action? mOnStart;
    Action<float>? mOnExecute;
    Action? mOnFinish;

    public TData? Data { get; set; }

    public static TSelf Allocate(Action<ICustomAPI<TData>> customSetting)
    {
        var action = Allocate();
        customSetting(action);
        return action;
    }

    public ICustomAPI<TData> OnStart(Action onStart)
    {
        mOnStart = onStart;
        return this;
    }

    public ICustomAPI<TData> OnExecute(Action<float> onExecute)
    {
        mOnExecute = onExecute;
        return this;
    }

    public ICustomAPI<TData> OnFinish(Action onFinish)
    {
        mOnFinish = onFinish;
        return this;
    }

    public void Finish() => Status = ActionStatus.Finished;

    public override void OnStart() => mOnStart?.Invoke();

    public override void OnExecute(float dt) => mOnExecute?.Invoke(dt);

    public override void OnFinish() => mOnFinish?.Invoke();

    protected override void OnDeinit()
    {
        mOnStart = null;
        mOnExecute = null;
        mOnFinish = null;
    }
}

/// <summary>A custom action that carries a value of its own type.</summary>
public sealed class Custom<TData> : CustomBase<Custom<TData>, TData>;

/// <summary>A custom action that carries any object.</summary>
public sealed class Custom : CustomBase<Custom, object>;
