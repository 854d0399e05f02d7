namespace Quillon.Tests.Framework;

/// <summary>Base of tests that need the framework's modules and an otherwise empty scene.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected readonly HeadlessApp App = new();

    /// <summary>What happened, in order.</summary>
    protected readonly List<string> Trace = [];

    protected FrameworkTest() => Orvo.Install(typeof(FrameworkTest).Assembly);

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Trace.Add(what);

    protected Component NewHost()
    {
        var host = Node.Create<Host>();
        App.Root.Add(host);
        return host;
    }

    /// <summary>Checks the events since the last check, separated by spaces.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    sealed class Host : Component;
}
