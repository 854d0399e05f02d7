using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.Prompts;

namespace Quillon.Soak;

/// <summary>
/// Plays a new player's way to level 2, and prints where each move was made as "move NAME X Y [X Y]", in the pixels
/// of a 540 x 960 window. CI repeats the moves with a real mouse, and so needs no positions of its own.
/// </summary>
static class FirstMoves
{
    public static void Run(Options options)
    {
        using var game = new GameHarness().Start();
        Click("privacy", game.Button("Play", game.WaitFor<UIPrivacyPanel>()));
        game.WaitFor<UIGamePanel>();

        for (var step = 1; game.Guides.DueSwipeWord() is { } word; step++)
        {
            game.WaitFor<UIGuide>();
            Swipe($"step{step}", word);
        }
        game.RunUntil(() => game.CanClick("Got it!"));
        game.Run(1);
        Click("step4", game.Button("Got it!"));
        Swipe("win", game.OpenWords.Single().Word);

        void Click(string name, Button button)
        {
            Print(name, game.PointOf(button));
            game.Click(button);
        }

        void Swipe(string name, string word)
        {
            var target = game.Board.GetGridWord(word)!;
            game.Swipe(word);
            Print(name, game.PointOf(target.CellAt(0)), game.PointOf(target.LastCell()));
        }
    }

    static void Print(string name, params Vector2[] points) =>
        Console.WriteLine($"move {name} {string.Join(' ', points.Select(point => $"{point.X:0} {point.Y:0}"))}");
}
