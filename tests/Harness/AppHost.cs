namespace Quillon.Harness;

/// <summary>Makes a harness's application and runs its frames, without drawing them. The benchmark's has a window.</summary>
public class AppHost
{
    public virtual Application Launch(Platform platform) => new(platform);

    public virtual void RunFrame(Application app, float seconds) => app.Step(seconds);

    /// <summary>
    /// Whether the game writes its files on a worker, as the executable does. Otherwise it writes them in the frame
    /// that hands them over, so that a test knows what is on the disk.
    /// </summary>
    public virtual bool WritesOnWorker => false;
}
