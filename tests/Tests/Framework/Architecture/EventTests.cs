/*
 * Covers the ways to subscribe to events and to stop listening: a bus keyed by event type,
 * standalone events that can be joined with Or, and properties that announce new values. Listeners
 * write to Trace, so an unwanted or missing call shows up as a wrong word. Registering returns a
 * handle, which a test can undo itself or tie to the life of a node.
 */
namespace Quillon.Tests.Framework.Architecture;

public sealed class EventTests : FrameworkTest
{
    readonly TypeEventSystem mBus = new();

    [Fact]
    public void EachRegistrationIsRemovedOnceByItsHandleOrByNamingTheListener()
    {
        var handle = mBus.Register<string>(Trace.Add);
        mBus.Register<string>(Trace.Add);
        mBus.Send("twice");

        handle.UnRegister();
        // A second call on the same handle does nothing; otherwise it would take away the other
        // registration and "once" would be lost.
        handle.UnRegister();
        mBus.Send("once");

        // This creates a new delegate, which matches because delegates with the same target and
        // method are equal.
        mBus.UnRegister<string>(Trace.Add);
        mBus.Send("never");
        AssertTrace("twice twice once");
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNextOne()
    {
        void Removed(string _) => Trace.Add("removed");
        // The first send still reaches Removed but not the listener added during it; the second
        // reaches that listener and no longer Removed.
        mBus.Register<string>(_ =>
        {
            mBus.UnRegister<string>(Removed);
            mBus.Register<string>(Trace.Add);
        });
        mBus.Register<string>(Removed);

        mBus.Send("first");
        mBus.Send("second");
        AssertTrace("removed second");
    }

    [Fact]
    public void SubscriptionsEndWithTheirNode()
    {
        var host = NewHost();
        mBus.Register<int>(n => Trace.Add($"enabled{n}")).UnRegisterWhenDisabled(host);
        mBus.Register<int>(n => Trace.Add($"alive{n}")).UnRegisterWhenObjectDestroyed(host);

        mBus.Send(1);
        host.Hide();
        // Showing the host again does not bring back the subscription that ended when it was
        // hidden.
        host.Show();
        mBus.Send(2);
        host.Node.DestroyImmediate();
        mBus.Send(3);
        AssertTrace("enabled1 alive1 alive2");
    }

    [Fact]
    public void AnOrEventHearsEverySourceUntilAnyListenerLeaves()
    {
        var (plain, pair, property) = (new EasyEvent(), new EasyEvent<int, int>(), new BindableProperty<int>());
        var any = plain.Or(pair).Or(property);
        var handle = any.Register(Note("a"));
        any.Register(Note("b"));

        plain.Trigger();
        pair.Trigger(1, 2);
        property.Value = 1;
        // One handle ends the whole joined subscription, so "b" falls silent too.
        handle.UnRegister();
        plain.Trigger();
        AssertTrace("a b a b a b");
    }

    [Fact]
    public void APropertyAnnouncesOnlyChanges()
    {
        var text = new BindableProperty<string?>();
        var handle = text.RegisterWithInitValue(value => Trace.Add($"[{value ?? "null"}]"));
        // The first null equals the initial value and the second "a" repeats the one before, so
        // neither is announced.
        foreach (var value in new[] { null, "", "a", "a", null })
            text.Value = value;
        text.SetValueWithoutEvent("quiet");
        text.Value = "quiet";
        handle.UnRegister();
        handle.UnRegister();
        text.Value = "unheard";
        AssertTrace("[null] [] [a] [null]");
    }

    /// <summary>
    /// The new value is compared with the initial zero vector with some tolerance: a step of
    /// 0.000001 counts as no change and is not stored, while 0.001 is.
    /// </summary>
    [Theory]
    [InlineData(0.000001f, 0)]
    [InlineData(0.001f, 0.001f)]
    public void AVectorPropertyIgnoresRoundingNoise(float assigned, float kept) =>
        Assert.Equal(
            kept,
            new BindableProperty<Vector3> { Value = new(assigned, 0, 0) }
                .Value
                .X
        );
}
