/*
 * Plays the daily quiz in a GameHarness and photographs it at chosen moments. Each exhibit first
 * arranges its question, then enters through OpenQuiz, and from there clicks, types and lets game
 * time pass between shots. A picture therefore depends on the steps before it in the same method,
 * but not on other exhibits, which have harnesses of their own.
 */
using Quillon.Game.Shell.Tables;

namespace Quillon.Gallery;

/// <summary>The daily quiz with both kinds of question.</summary>
static class QuizExhibits
{
    [Exhibit]
    static void Word(Camera camera)
    {
        using var game = new GameHarness();
        game.ArrangeWordQuestion("HUMMINGBIRD");
        OpenQuiz(game);
        camera.Shoot(game, "UIDailyRori.FirstDay");
        // HUMBI agrees with HUMMINGBIRD except in its fourth letter, where B stands in place of M.
        foreach (var letter in "HUMBI")
            game.PressKey(Enum.Parse<Key>($"{letter}"));
        game.Click("HINT");
        game.Run(0.7f);
        camera.Shoot(game, "UIDailyRori.Word");
        game.Click("Slot4");
        // The fifth letter, I, is left out because HUMBI already has it right: M is the fourth
        // letter, and NGBIRD are the sixth to the eleventh.
        game.Spell("MNGBIRD");
        game.Run(0.7f);
        camera.Shoot(game, "UIDailyRori.WordSolved");
    }

    [Exhibit]
    static void Options(Camera camera)
    {
        using var game = new GameHarness();
        game.ArrangeStreak(11, unanswered: 10);
        game.ArrangeOptionQuestion();
        OpenQuiz(game);
        camera.Shoot(game, "UIDailyRori.Options");
        game.Click("AnswerC");
        game.Run(1);
        camera.Shoot(game, "UIDailyRori.Wrong");
        game.Run(2.5f);
        // AnswerA is clicked once before RETRY, for the Locked picture, and again after it, for
        // the Right one, so the order of these clicks matters.
        game.Click("AnswerA");
        game.Run(0.4f);
        camera.Shoot(game, "UIDailyRori.Locked");
        game.Click("RETRY");
        game.Run(1.5f);
        game.Click("AnswerA");
        game.Run(1);
        camera.Shoot(game, "UIDailyRori.Right");
        game.Click("ButtonLeft");
        game.Run(0.3f);
        game.Wheel(game.App.Scene.Find("Day11")!, 1);
        game.Run(0.3f);
        camera.Shoot(game, "UIDailyRori.EarlierDay");
    }

    /// <summary>The question with the longest options, and one whose options need more than plain letters.</summary>
    [Exhibit]
    static void LongOptions(Camera camera)
    {
        foreach (var name in new[] { "Longest", "Degrees" })
        {
            using var game = new GameHarness();
            var questions = TableAnswerQuestion.Instance;
            // Longest is the row with the longest single option, not the greatest total length.
            // First throws if no row has a degree sign, which fails the exhibit.
            var question =
                name == "Longest"
                    ? questions.MaxBy(row => Options(row).Max(option => option.Length))!
                    : questions.First(row => Options(row).Any(option => option.Contains('°')));
            game.ArrangeOptionQuestion(row => row == question);
            OpenQuiz(game);
            camera.Shoot(game, $"UIDailyRori.{name}");
        }

        // Within this method the name Options means this local function, not the exhibit above.
        static string[] Options(DRAnswerQuestion row) => [row.OptionA, row.OptionB, row.OptionC, row.OptionD];
    }

    static void OpenQuiz(GameHarness game)
    {
        // Both dates are set before StartInLobby, so that the lobby already starts with a login
        // today and a quiz time one day back.
        game.User.LastLoginDate = game.Now;
        game.Quiz.GetTimeDay = game.Now.AddDays(-1);
        game.StartInLobby().OpenQuiz();
    }
}
