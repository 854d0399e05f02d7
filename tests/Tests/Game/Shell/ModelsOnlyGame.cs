/*
 * Gives tests direct handles on the models and systems in the architecture container, and helpers
 * that read and write save files in the app's data folder. Each property asks the container anew,
 * so a handle used after a restart does not return an instance remembered here. A save that a
 * model should start from has to be written before that model is first asked for.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillon.Framework.Architecture;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

/// <summary>The game's models and rules without start-up or screens. The saves are read when the first model is asked for.</summary>
sealed class ModelsOnlyGame(DateTime? now = null) : HeadlessApp(now)
{
    /// <summary>
    /// JSON text by resource path. It is kept outside the app's own resources so that the
    /// replacements can be registered again after a relaunch; shipping a path twice keeps the later
    /// text.
    /// </summary>
    readonly Dictionary<string, string> mResources = [];

    public IArchitecture Container => QuillonArchitecture.Interface;
    public IUserDataModel Player => Container.GetModel<IUserDataModel>();
    public IScoreUserDataModel ScoreRoad => Container.GetModel<IScoreUserDataModel>();
    public IRoriDailyDataModel Quiz => Container.GetModel<IRoriDailyDataModel>();
    public ActivityModel Activity => Container.GetModel<ActivityModel>();
    public ActivitySystem Schedule => Container.GetSystem<ActivitySystem>();
    public IWorldTourModel Tour => Container.GetModel<IWorldTourModel>();
    public IWorldTourSystem TourRules => Container.GetSystem<IWorldTourSystem>();

    public string PathOf(string save) => Path.Join(DataFolder, save);

    public string Read(string save) => File.ReadAllText(PathOf(save));

    public JObject ReadJson(string save) => JObject.Parse(Read(save));

    public void Write(string save, string text) => File.WriteAllText(PathOf(save), text);

    /// <summary>Puts a value, as JSON, in place of a shipped resource, also after a restart.</summary>
    public void Ship(string resource, object value)
    {
        // The value is turned into text here, so changing the object afterwards does not change
        // the resource.
        mResources[resource] = JsonConvert.SerializeObject(value);
        RegisterResources();
    }

    protected override void OnRelaunched() => RegisterResources();

    void RegisterResources()
    {
        foreach (var (path, text) in mResources)
            App.Resources.Register(path, new TextAsset(text));
    }
}
