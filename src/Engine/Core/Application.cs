using SkiaSharp;

namespace Quillon.Engine.Core;

/// <summary>One run of a program on the engine. Its host feeds it input, steps it, and draws it when it has changed.</summary>
public sealed class Application : IDisposable
{
    readonly AppLocals mLocals = AppLocals.Begin();
    readonly Renderer mRenderer = new();
    bool mHasQuit;

    public Application(Platform platform)
    {
        mLocals.Application = this;
        Platform = platform;
        Resources = new Resources(platform.AssetFolder);
        Scene = new Scene(Screen);
        Input = new Input(Scene);
    }

    public static Application Current =>
        AppLocals.Current.Application ?? throw new InvalidOperationException("No application is running.");

    public static bool IsPlaying => AppLocals.Current.Application is not null;

    /// <summary>Raised last in every frame, when nothing more will change in it.</summary>
    public event Action? FrameEnded;

    public Platform Platform { get; }

    public string DataFolder => Platform.DataFolder;

    public Resources Resources { get; }

    public Screen Screen { get; } = new();

    public Scene Scene { get; }

    public Input Input { get; }

    public MainLoop MainLoop { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool RunInBackground { get; set; }

    public bool IsInBackground { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Whether the host should draw: something visible has changed since the last <see cref="Draw"/>, and the program
    /// does not hold the picture back.
    /// </summary>
    public bool NeedsRedraw => Scene.IsDirty && HoldsPicture?.Invoke() != true;

    /// <summary>
    /// While this says so, the host goes on showing the last picture, and the frames go on: for something that must
    /// be done before the player may see what led to it.
    /// </summary>
    public Func<bool>? HoldsPicture { get; set; }

    /// <summary>What the drawing keeps between frames.</summary>
    public DrawingMemory DrawingMemory => mRenderer.Memory;

    internal TweenRunner Tweens { get; } = new();

    internal BakeCache Bakery => mRenderer.Bakery;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void Step(float seconds)
    {
        if (IsInBackground && !RunInBackground)
            return;

        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainLoop);
        Time.Advance(seconds);
        Scene.StartNewComponents();
        MainLoop.Run();
        Input.Dispatch();
        Scene.Update();
        Tweens.Update();
        Scene.FinishFrame();
        PlatformLog.Guard(FrameEnded);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    /// <param name="age">
    /// How many frames ago the canvas's pixels were drawn by this call, if they are kept; 0 if they are unknown.
    /// </param>
    /// <returns>The parts of the canvas that were drawn, in pixels.</returns>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, int age = 0) => mRenderer.Draw(canvas, Scene, Screen, age);

    /// <summary>
    /// Paints the frame that <see cref="Draw"/> drew last again, whole, on another canvas of the same kind and size:
    /// what a window that keeps no pixels would show, with which a frame drawn in part can be compared.
    /// </summary>
    public void DrawAgain(SKCanvas canvas) => mRenderer.DrawAgain(canvas, Screen);

    public void Resize(int width, int height)
    {
        if ((width, height) == (Screen.Width, Screen.Height))
            return;
        Screen.Resize(width, height);
        Scene.Broadcast(static component => component.OnScreenResize());
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.Cancel();
        Scene.Broadcast(component => component.OnApplicationFocus(hasFocus));
    }

    public void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        if (inBackground)
            Input.Cancel();
        Platform.Sound?.SetSuspended(inBackground);
        Scene.Broadcast(component => component.OnApplicationPause(inBackground));
        Scene.Invalidate();
    }

    /// <summary>An orderly end: background, quit, and then the scene is taken down.</summary>
    public void Shutdown()
    {
        if (mHasQuit)
            return;
        mHasQuit = true;
        SetBackground(true);
        Scene.Broadcast(static component => component.OnApplicationQuit());
        Scene.Root.DestroyChildren();
    }

    /// <summary>Frees the run's memory. Without a <see cref="Shutdown"/> first, this is as sudden as a kill.</summary>
    public void Dispose()
    {
        mRenderer.Dispose();
        mLocals.End();
    }
}
