using Quillon.Game.Board.Play;
using Quillon.Game.Shell;
using Quillon.Tools.Cheats;
using Quillon.Tools.Dictionary;
using Quillon.Tools.Editor;
using Quillon.Tools.Prototype;

namespace Quillon.Tools;

/// <summary>Puts a tool into a scene that has the game's modules loaded.</summary>
public static class ToolScenes
{
    public static LevelEditorController Editor(string workingFolder)
    {
        Scene.Current.Root.Add(Node.Create<GameController>());
        return Page(new LevelEditorController { WorkingFolder = workingFolder });
    }

    public static DictionaryOutTest Dictionary(string workingFolder, DictionarySettings settings) =>
        Page(new DictionaryOutTest(Path.Combine(workingFolder, "Assets"), settings));

    /// <summary>Lies over every screen and the banner of the game, which the caller starts.</summary>
    public static GameTest DebugPanel()
    {
        var panel = Node.Create<GameTest>().Stretch();
        Scene.Current.Root.Add(panel);
        return panel;
    }

    public static LinePrototypeController Line() =>
        Page(new LinePrototypePage()).Node.GetComponentInChildren<LinePrototypeController>()!;

    /// <summary>A tool that fills the window, under any panel that it opens.</summary>
    static T Page<T>(T tool)
        where T : Component
    {
        var page = new Node(typeof(T).Name).Stretch().Having(new CanvasAdapter()).Having(tool);
        Orvo.UI.Root.Add(page);
        page.SetAsFirstSibling();
        return tool;
    }
}
