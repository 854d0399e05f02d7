using System.Runtime.InteropServices;

namespace Quillon.Desktop.Hosting;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] sSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] mRegistrations;
    readonly Action mWake;
    volatile bool mIsRaised;

    /// <param name="wake">Called on another thread, to end any wait of the frame loop.</param>
    public QuitSignals(Action wake)
    {
        mWake = wake;
        mRegistrations = [.. sSignals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];
    }

    public bool IsRaised => mIsRaised;

    public void Raise()
    {
        mIsRaised = true;
        mWake();
    }

    public void Dispose()
    {
        foreach (var registration in mRegistrations)
            registration.Dispose();
    }

    void Hear(PosixSignalContext context)
    {
        // A second Ctrl+C is let through, as the way out of a program that hangs.
        context.Cancel = !(mIsRaised && context.Signal == PosixSignal.SIGINT);
        Raise();
    }
}
