/*
 * Exercises the container that holds models and systems and carries commands, queries and events
 * between them. Workshop is an empty container that the tests fill, either through OnRegisterPatch
 * while it is being built or by registering on it afterwards. Counter and Rules write a plus sign
 * when they start and a minus sign when they stop, so Trace shows the order of both.
 */
namespace Quillon.Tests.Framework.Architecture;

public sealed class ArchitectureTests : FrameworkTest
{
    interface ICounter : IModel
    {
        int Count { get; set; }
    }

    /// <summary>
    /// Reading this builds and starts a container if there is none, so two reads around a Deinit or
    /// a restart give different objects.
    /// </summary>
    static IArchitecture Container => Workshop.Interface;

    [Fact]
    public void ModelsStartBeforeSystemsAndStopAfterThem()
    {
        Workshop.OnRegisterPatch = workshop =>
        {
            workshop.RegisterSystem(new Rules(Trace));
            // "first" takes over this entry under ICounter, so "replaced" never starts, and
            // "first" keeps the earlier place ahead of "second".
            workshop.RegisterModel<ICounter>(new Counter("replaced", Trace));
            workshop.RegisterModel(new Counter("second", Trace));
            workshop.RegisterModel<ICounter>(new Counter("first", Trace));
        };

        var first = Container;
        AssertTrace("+first +second +rules");

        // The container is already running, so the model starts at once; it also displaces
        // "second" under Counter, which is why "-second" is missing below.
        first.RegisterModel(new Counter("late", Trace));
        AssertTrace("+late");

        first.RegisterEvent<int>(_ => Trace.Add("heard"));
        first.Deinit();
        AssertTrace("-rules -first -late");

        // The listener stayed with the old container, so the new one starts up and "heard" is not
        // traced.
        Container.SendEvent(1);
        Assert.NotSame(first, Container);
        AssertTrace("+first +second +rules");
    }

    [Fact]
    public void AnObjectIsFoundOnlyUnderTheTypeItWasRegisteredAs()
    {
        var counter = new Counter("counter", Trace);
        Container.RegisterModel<ICounter>(counter);

        // Lookup goes by the registered type, not by the object's own class.
        Assert.Same(counter, Container.GetModel<ICounter>());
        Assert.Null(Container.GetModel<Counter>());
        Assert.Null(Container.GetSystem<Rules>());
    }

    [Fact]
    public void CommandsQueriesAndEventsRunNestedWithinTheSend()
    {
        Container.RegisterModel<ICounter>(new Counter("counter", []));
        Container.RegisterEvent<int>(count => Trace.Add($"{count}"));

        Assert.Equal(2, Container.SendCommand(new CountTwice()));
        AssertTrace("1 2");
    }

    [Fact]
    public void ARestartBuildsANewContainer()
    {
        var before = Container;
        App.Restart();
        Assert.NotSame(before, Container);
    }

    sealed class Workshop : Architecture<Workshop>
    {
        protected override void Init() { }
    }

    sealed class Counter(string name, List<string> trace) : AbstractModel, ICounter
    {
        public int Count { get; set; }

        protected override void OnInit()
        {
            // Reading Container during start-up must give the container being built, not begin
            // another.
            Assert.Same(GetArchitecture(), Container);
            trace.Add($"+{name}");
        }

        protected override void OnDeinit() => trace.Add($"-{name}");
    }

    sealed class Rules(List<string> trace) : AbstractSystem
    {
        protected override void OnInit() => trace.Add("+rules");

        protected override void OnDeinit() => trace.Add("-rules");
    }

    sealed class CountOnce : AbstractCommand
    {
        /// <summary>
        /// The prefix increment sends the new count, and its int type selects the listeners of int
        /// events.
        /// </summary>
        protected override void OnExecute() => this.SendEvent(++this.GetModel<ICounter>().Count);
    }

    sealed class CountTwice : AbstractCommand<int>
    {
        protected override int OnExecute()
        {
            this.SendCommand<CountOnce>();
            this.SendCommand<CountOnce>();
            return this.SendQuery(new CurrentCount());
        }
    }

    sealed class CurrentCount : AbstractQuery<int>
    {
        protected override int OnDo() => this.GetModel<ICounter>().Count;
    }
}
