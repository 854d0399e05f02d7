namespace Quillon.Framework.Architecture;

/// <summary>Remembers the container that registered or last sent it.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture, ICanSetArchitecture
{
    IArchitecture? mArchitecture;

    public IArchitecture GetArchitecture() =>
        mArchitecture ?? throw new InvalidOperationException($"{GetType().Name} belongs to no container yet.");

    public void SetArchitecture(IArchitecture architecture) => mArchitecture = architecture;
}

/// <summary>The life cycle that models and systems share.</summary>
public abstract class InitializedMember : ArchitectureMember, ICanInit
{
    public bool Initialized { get; set; }

    public void Init() => OnInit();

    public void Deinit() => OnDeinit();

    protected abstract void OnInit();

    protected virtual void OnDeinit() { }
}

/// <summary>Base of models. Every model is initialised before the first system.</summary>
public abstract class AbstractModel : InitializedMember, IModel;

/// <summary>Base of systems.</summary>
public abstract class AbstractSystem : InitializedMember, ISystem;

/// <summary>Base of commands.</summary>
public abstract class AbstractCommand : ArchitectureMember, ICommand
{
    void ICommand.Execute() => OnExecute();

    protected abstract void OnExecute();
}

/// <summary>Base of commands with a result.</summary>
public abstract class AbstractCommand<TResult> : ArchitectureMember, ICommand<TResult>
{
    TResult ICommand<TResult>.Execute() => OnExecute();

    protected abstract TResult OnExecute();
}

/// <summary>Base of queries.</summary>
public abstract class AbstractQuery<T> : ArchitectureMember, IQuery<T>
{
    T IQuery<T>.Do() => OnDo();

    protected abstract T OnDo();
}
