/*
 * Runs one tool in a desktop window, chosen by the first argument. Run gives the host the tool's
 * title, size and data folder, and a callback that prepares the scene before the tool goes in. The
 * editor and the dictionary also need a working folder, which WorkingFolder resolves inside that
 * callback.
 */
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Workbooks;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Desktop.Storage;
using Quillon.Game.Shell;
using Quillon.Tools;
using Quillon.Tools.Dictionary;

var tall = new HostOptions().WindowSize;
var wide = new Vector2(1400, 1200);

// The slice holds what follows the tool's name: "editor" gives an empty array, "editor a" gives
// one folder, and "editor a b" matches no arm and ends in Usage.
return args switch
{
    ["editor", .. { Length: <= 1 } folder] => Run("Level editor", wide, () => ToolScenes.Editor(WorkingFolder(folder))),
    ["dictionary", .. { Length: <= 1 } folder] => Run(
        "Dictionary export",
        tall,
        () => ToolScenes.Dictionary(WorkingFolder(folder), DictionarySettings.Read(Environment.GetEnvironmentVariable))
    ),
    ["debug"] => Run("Debug", tall, Debug),
    ["line"] => Run("Swipe line", tall, () => ToolScenes.Line()),
    _ => Usage(),
};

// Each tool has a data folder of its own, apart from the player's, so they can also run side by side.
int Run(string title, Vector2 windowSize, Action load) =>
    DesktopHost.Run(
        new HostOptions
        {
            Title = $"Quillon: {title}",
            WindowSize = windowSize,
            DataFolder = Path.Combine(UserFolders.LocalData("QuillonTools"), args[0]),
            LogToTerminal = true,
        },
        () =>
        {
            OfflineServices.Install(new SdlBridge());
            MainScene.LoadModules();
            load();
        }
    );

static void Debug()
{
    // The panel lies over the game's screens, so the game starts first.
    MainScene.StartGame();
    ToolScenes.DebugPanel();
}

static string WorkingFolder(string[] given)
{
    if (given is [var folder])
        return folder;
    var repository = Repository.Find();
    var sources = new SourceFolder(repository.Content);
    try
    {
        // A workbook error is only logged, and the folder's path is still returned.
        WorkingCopy.Open(sources).CatchUp(repository.Assets);
    }
    catch (WorkbookException error)
    {
        Log.Error(error.Message);
    }
    return sources.PathOf(LevelEditorConst.WorkingFolder);
}

static int Usage()
{
    Console.Error.WriteLine("usage: Quillon.Tools editor [FOLDER] | dictionary [FOLDER] | debug | line");
    return 2;
}
