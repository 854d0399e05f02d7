using Quillon.Framework.Architecture;
using Quillon.Framework.Modules;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;
using Quillon.Harness.Services;

namespace Quillon.Harness;

/// <summary>
/// The whole game without a window, over fake services. It begins with its modules loaded and nothing running, so a
/// test can arrange the saved state or open a single screen; <see cref="Start"/> then starts it as a player would.
/// </summary>
public sealed partial class GameHarness : HeadlessApp
{
    /// <summary>A screen that has not made way after this many tries never will.</summary>
    const int MostEscapes = 20;

    bool mIsStarted;

    public GameHarness(DateTime? now = null, int seed = 1, AppHost? host = null)
        : base(now, seed, host) => LoadModules();

    /// <summary>New ones for every run of the game.</summary>
    public FakeServices Services { get; private set; } = null!;

    public IArchitecture Architecture => QuillonArchitecture.Interface;

    public IUserDataModel User => Model<IUserDataModel>();

    /// <summary>The highest panel that is switched on.</summary>
    public UIPanelBase? Top => Orvo.UI.GetTopPanel();

    /// <summary>Runs the game's start-up until its curtain has lifted, now and after every restart.</summary>
    public GameHarness Start()
    {
        mIsStarted = true;
        MainScene.StartGame();
        var curtain = App.Scene.Find<LoadingController>()!;
        RunUntil(() => curtain.IsDestroyed);
        return this;
    }

    public T Model<T>()
        where T : class, IModel => Architecture.GetModel<T>()!;

    public T System<T>()
        where T : class, ISystem => Architecture.GetSystem<T>()!;

    public bool IsShown<T>()
        where T : UIPanelBase => Orvo.UI.GetPanel<T>() is { IsActive: true };

    /// <summary>A panel that must be shown now.</summary>
    public T Panel<T>()
        where T : UIPanelBase =>
        IsShown<T>()
            ? Orvo.UI.GetPanel<T>()!
            : throw Failure($"{typeof(T).Name} is not shown; {Top?.PanelName} is on top.");

    /// <summary>Waits for a panel to show, and then for its opening animation.</summary>
    public T WaitFor<T>(float mostSeconds = 30)
        where T : UIPanelBase
    {
        RunUntil(IsShown<T>, mostSeconds, $"{typeof(T).Name} is shown");
        var panel = Panel<T>();
        RunUntil(() => panel.IsDestroyed || !panel.IsActive || HasSettled(panel));
        return panel;
    }

    /// <summary>Opens a screen directly, and waits for its opening animation.</summary>
    public T Open<T>(UILayer layer = UILayer.Common, IUIData? data = null)
        where T : UIPanelBase
    {
        Orvo.UI.OpenPanel<T>(layer, data);
        Step();
        return WaitFor<T>();
    }

    protected override void OnRelaunched()
    {
        LoadModules();
        if (mIsStarted)
            Start();
    }

    static bool HasSettled(UIPanelBase panel) =>
        panel.Node.Scale == Vector2.One && panel.GetComponent<AlphaGroup>() is null or { Alpha: >= 1 };

    void LoadModules()
    {
        Services = new FakeServices();
        PlatformServices.Current = Services.Bundle();
        RegisterReplacedResources();
        MainScene.LoadModules();
        DataSaveManager.Instance.Writer.Pace = Host.WritesOnWorker ? WriterPace.Worker : WriterPace.AtOnce;
    }
}
