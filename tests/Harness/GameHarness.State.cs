using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Harness;

// The save files are read when the first model is asked for, so write them before that or before a restart.
public sealed partial class GameHarness
{
    // Far more than a few small files take on any disk: only a worker that never starts runs out of it.
    static readonly TimeSpan sWorkerPatience = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, TextAsset> mReplacedResources = [];

    public IScoreUserDataModel ScoreRoad => Model<IScoreUserDataModel>();
    public IRoriDailyDataModel Quiz => Model<IRoriDailyDataModel>();
    public ActivityModel Activity => Model<ActivityModel>();
    public ActivitySystem Schedule => System<ActivitySystem>();
    public IWorldTourModel Tour => Model<IWorldTourModel>();
    public IWorldTourSystem TourRules => System<IWorldTourSystem>();

    public string SavePath(string save) => Path.Join(DataFolder, save);

    public string ReadSave(string save) => File.ReadAllText(SavePath(save));

    public JObject ReadSaveJson(string save) => JObject.Parse(ReadSave(save));

    public void WriteSave(string save, string text) => File.WriteAllText(SavePath(save), text);

    /// <summary>From now until a kill or a restart, the game's files reach the disk only through <see cref="WriteHeld"/>.</summary>
    public void HoldWrites() => DataSaveManager.Instance.Writer.Pace = WriterPace.Held;

    /// <summary>Lets a held writer put at most so many files on the disk, in its own order.</summary>
    public void WriteHeld(int files = int.MaxValue) => DataSaveManager.Instance.Writer.Flush(files);

    /// <summary>From now until a kill or a restart, the game's files are written on a worker, as the executable does.</summary>
    public void WriteOnWorker() => DataSaveManager.Instance.Writer.Pace = WriterPace.Worker;

    /// <summary>
    /// Waits, running no frame and writing nothing itself, until the worker has put every file handed over on the disk.
    /// </summary>
    public void AwaitWorker()
    {
        var writer = DataSaveManager.Instance.Writer;
        if (!SpinWait.SpinUntil(() => !writer.IsBehind, sWorkerPatience))
            throw Failure($"The writer's worker has not finished in {sWorkerPatience.TotalSeconds} s.");
    }

    /// <summary>Puts a value, as JSON, in place of a shipped resource, also after a restart.</summary>
    public void ReplaceResource(string path, object value)
    {
        mReplacedResources[path] = new TextAsset(JsonConvert.SerializeObject(value));
        RegisterReplacedResources();
    }

    /// <summary>The analytics events that an action sends, each as "name key=value", without the group.</summary>
    public List<string> EventsDuring(Action action)
    {
        var sdk = SDKManager.Instance;
        if (!mIsStarted && !sdk.FirebaseSdk.Inited)
            sdk.InitFirebase();
        RunUntil(() => sdk.FirebaseSdk.Inited);

        var earlier = Services.Analytics.Events.Count;
        action();
        return
        [
            .. Services
                .Analytics.Events.Skip(earlier)
                .Select(sent => (sent with { Parameters = [.. sent.Parameters.SkipLast(1)] }).ToString()),
        ];
    }

    void RegisterReplacedResources()
    {
        foreach (var (path, text) in mReplacedResources)
            App.Resources.Register(path, text);
    }
}
