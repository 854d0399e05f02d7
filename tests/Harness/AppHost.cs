namespace Quillon.Harness;

/// <summary>Makes a harness's application and runs its frames, without drawing them. The benchmark's has a window.</summary>
public class AppHost
{
    public virtual Application Launch(Platform platform) => new(platform);

    public virtual void RunFrame(Application app, float seconds) => app.Step(seconds);
}
