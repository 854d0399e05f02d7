/*
 * Sets up each developer tool through ToolScenes in a harness and works it with clicks, keys and
 * drags between shots. The editor and the dictionary export get workbooks that CopyWorkbooks
 * places in the harness's own data folder, so they work there and not in the repository's assets.
 * The export also talks to a local server, whose made-up answers include failures.
 */
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Workbooks;
using Quillon.Tools;
using Quillon.Tools.Cheats;
using Quillon.Tools.Dictionary;
using Quillon.Tools.Editor;

namespace Quillon.Gallery;

/// <summary>The developer tools, at work on a copy of the level workbooks.</summary>
static class ToolExhibits
{
    [Exhibit]
    static void Editor(Camera camera)
    {
        const string name = nameof(LevelEditorController);
        using var game = new GameHarness();
        var editor = ToolScenes.Editor(CopyWorkbooks(game));
        game.Step();
        game.Click("Workbook");
        camera.Shoot(game, $"{name}.Empty");
        game.Click("Normal");

        game.Fill("Level", "420");
        game.Click("Load");
        game.Click(editor.Node.GetComponentsInChildren<LevelEditorWord>().ElementAt(1));
        game.Run(0.2f);
        camera.Shoot(game, name);
        // The size given here applies to this shot in place of the camera's usual one.
        camera.Shoot(game, $"{name}.Wide", (1400, 1200));

        game.Click(editor.GetGrid(0, 0)!);
        camera.Shoot(game, $"{name}.Refusal");

        game.Click("Preview");
        game.Run(1);
        camera.Shoot(game, $"{name}.Preview");
    }

    [Exhibit]
    static void DictionaryExport(Camera camera)
    {
        // The block disposes this harness before the one for the configured export is created.
        using (var unset = new GameHarness())
        {
            ToolScenes.Dictionary(unset.DataFolder, new DictionarySettings());
            camera.Shoot(unset, $"{nameof(DictionaryOutTest)}.NotSetUp");
        }

        // Declared before the game so that it is disposed after it: using declarations are
        // released in reverse order, and the server outlasts the tool that calls it.
        using var server = new LoopbackServer(Answer);
        using var game = new GameHarness();
        var export = ToolScenes.Dictionary(
            CopyWorkbooks(game),
            new() { BaseAddress = server.Address, SecondKey = "k" }
        );
        game.PressKey(Key.Space);
        game.PressKey(Key.A);
        // Requests are answered outside game time, so each turn runs half a second of game and
        // then waits until none is open. Point must reach 10 before the shot.
        while (export.Point < 10)
        {
            game.Run(0.5f);
            game.Await(() => export.OpenRequests == 0);
        }
        camera.Shoot(game, nameof(DictionaryOutTest));

        // The word is the fourth piece between slashes: "/a/b/pig" splits into "", "a", "b" and
        // "pig". A request with fewer than three slashes would throw. The words pig and cow give a
        // 404 and a 500, so the picture includes both kinds of failure.
        static (int, string) Answer(string request) =>
            request.Split('/')[3] switch
            {
                "pig" => (404, ""),
                "cow" => (500, ""),
                var word => (
                    200,
                    $$"""[{"partOfSpeech":"noun","text":"What the service says of {{word}}, at some length."}]"""
                ),
            };
    }

    [Exhibit]
    static void DebugPanel(Camera camera)
    {
        using var game = new GameHarness();
        // The panel is set up before the lobby starts, and the second that follows lets both
        // settle before the shot.
        ToolScenes.DebugPanel();
        game.StartInLobby().Run(1);
        camera.Shoot(game, nameof(GameTest));
        game.Click("Debug");
        camera.Shoot(game, $"{nameof(GameTest)}.Open");
    }

    [Exhibit]
    static void Line(Camera camera)
    {
        using var game = new GameHarness();
        var line = ToolScenes.Line();
        // A frame has to pass before PointOf is asked where the new line lies.
        game.Step();
        game.Drag(game.PointOf(line), game.PointOf(line) + new Vector2(240, 200));
        camera.Shoot(game, line.GetType().Name);
    }

    /// <summary>
    /// Brings a working copy in the harness's data folder up to date with the repository's assets
    /// and returns the folder the tools should open. The copy lives in that harness's folder, so
    /// each harness needs its own call.
    /// </summary>
    static string CopyWorkbooks(GameHarness game)
    {
        WorkingCopy.Open(new SourceFolder(game.DataFolder)).CatchUp(Repository.Find().Assets);
        return Path.Combine(game.DataFolder, LevelEditorConst.WorkingFolder);
    }
}
