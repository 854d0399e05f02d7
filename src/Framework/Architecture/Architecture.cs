/*
 * Gives each application type one container, held in a static slot, through which its models,
 * systems, utilities, events, commands and queries are reached. The first read of Interface
 * creates it, calls Init for the registrations, applies the patch, and then initialises the models
 * followed by the systems. Deinit takes systems down before models, empties the container and
 * clears the slot, so a later read of Interface builds a new one.
 */
namespace Quillon.Framework.Architecture;

/// <summary>Base of an application's container, which the first read of <see cref="Interface"/> builds.</summary>
public abstract class Architecture<T> : IArchitecture
    where T : Architecture<T>, new()
{
    static readonly AppLocal<T?> mArchitecture = new();
    /// <summary>
    /// The default does nothing, so Build can call the patch without a null test. A patch takes
    /// effect only if it is set before Build reaches it.
    /// </summary>
    static readonly AppLocal<Action<T>> mRegisterPatch = new(() => _ => { });

    readonly IOCContainer mContainer = new();
    readonly TypeEventSystem mTypeEventSystem = new();
    /// <summary>
    /// Stays false until Build has initialised the members. Bind reads it to decide whether to
    /// leave a new member to Build or to initialise it at once.
    /// </summary>
    bool mInited;

    /// <summary>Runs between the registrations and the first initialisation, so it can swap a registered object.</summary>
    public static Action<T> OnRegisterPatch
    {
        get => mRegisterPatch.Value;
        set => mRegisterPatch.Value = value;
    }

    public static IArchitecture Interface => mArchitecture.Value ?? Build();

    public void RegisterSystem<TSystem>(TSystem system)
        where TSystem : class, ISystem => Bind(system);

    public void RegisterModel<TModel>(TModel model)
        where TModel : class, IModel => Bind(model);

    /// <summary>
    /// Utilities are only stored: unlike systems and models, they are given no container and no
    /// Init call.
    /// </summary>
    public void RegisterUtility<TUtility>(TUtility utility)
        where TUtility : class, IUtility => mContainer.Register(utility);

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so a missing registration is not
    /// reported here.
    /// </summary>
    public TSystem GetSystem<TSystem>()
        where TSystem : class, ISystem => mContainer.Get<TSystem>()!;

    public TModel GetModel<TModel>()
        where TModel : class, IModel => mContainer.Get<TModel>()!;

    public TUtility GetUtility<TUtility>()
        where TUtility : class, IUtility => mContainer.Get<TUtility>()!;

    /// <summary>
    /// Goes through a virtual method, so a subclass can wrap the execution of such commands in one
    /// place.
    /// </summary>
    public void SendCommand<TCommand>(TCommand command)
        where TCommand : ICommand => ExecuteCommand(command);

    public TResult SendCommand<TResult>(ICommand<TResult> command) => ExecuteCommand(command);

    public TResult SendQuery<TResult>(IQuery<TResult> query) => DoQuery(query);

    public void SendEvent<TEvent>()
        where TEvent : new() => mTypeEventSystem.Send<TEvent>();

    public void SendEvent<TEvent>(TEvent e) => mTypeEventSystem.Send(e);

    public IUnRegister RegisterEvent<TEvent>(Action<TEvent> onEvent) => mTypeEventSystem.Register(onEvent);

    public void UnRegisterEvent<TEvent>(Action<TEvent> onEvent) => mTypeEventSystem.UnRegister(onEvent);

    public void Deinit()
    {
        // Runs while the members are still registered and set up, so an override can use them.
        OnDeinit();
        // A system can still read a working model during its own teardown.
        foreach (var member in Members<ISystem>().Concat(Members<IModel>()).Where(member => member.Initialized))
            member.Deinit();
        mContainer.Clear();
        mArchitecture.Value = null;
    }

    /// <summary>Registers the models, systems and utilities.</summary>
    protected abstract void Init();

    protected virtual void OnDeinit() { }

    protected virtual void ExecuteCommand(ICommand command)
    {
        command.SetArchitecture(this);
        command.Execute();
    }

    protected virtual TResult ExecuteCommand<TResult>(ICommand<TResult> command)
    {
        command.SetArchitecture(this);
        return command.Execute();
    }

    protected virtual TResult DoQuery<TResult>(IQuery<TResult> query)
    {
        query.SetArchitecture(this);
        return query.Do();
    }

    static T Build()
    {
        // Published before anything runs, because initialisation code reads Interface too.
        var architecture = mArchitecture.Value = new T();
        architecture.Init();
        OnRegisterPatch(architecture);
        // A system's Init may rely on models that are already initialised.
        foreach (var member in architecture.Members<IModel>().Concat(architecture.Members<ISystem>()))
        {
            if (!member.Initialized)
                Initialize(member);
        }
        architecture.mInited = true;
        return architecture;
    }

    static void Initialize(ICanInit member)
    {
        member.Init();
        // Set only after Init returns, so a member whose Init throws does not count as initialised
        // and Deinit passes it over.
        member.Initialized = true;
    }

    IEnumerable<ICanInit> Members<TRole>()
        where TRole : class, ICanInit => mContainer.GetInstancesByType<TRole>();

    void Bind<TMember>(TMember member)
        where TMember : class, ICanSetArchitecture, ICanInit
    {
        // Comes before Initialize, because a member's Init may already reach for other members
        // through its container.
        member.SetArchitecture(this);
        mContainer.Register(member);
        if (mInited)
            Initialize(member);
    }
}
