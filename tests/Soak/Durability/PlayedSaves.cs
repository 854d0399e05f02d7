/*
 * Plays a seeded headless game and returns the files it saved. At arranges the player and sets the
 * level before the lobby starts, lets a QuickPlayer make its moves, and restarts. LeaveBoardsOpen
 * then starts a partly solved board in each of three modes, after the random moves so that they
 * cannot disturb it. Saving and reading come last, while the harness still exists.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Saving;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Durability;

/// <summary>Makes the saves of a player with something in every file: a streak, solved challenges, open boards.</summary>
static class PlayedSaves
{
    const int MovesOfPlay = 600;

    public static SaveSet At(DateTime time, int level, int seed)
    {
        using var game = new GameHarness(time, seed);
        var random = new Random(seed);
        Veteran.Arrange(game, random);
        game.User.LevelId = level;
        game.StartInLobby();

        var player = new QuickPlayer(random);
        for (var move = 0; move < MovesOfPlay; move++)
        {
            player.Play(curiosity: 0.25);
            game.Step(QuickPlayer.FramesPerMove);
        }

        game.Restart();
        LeaveBoardsOpen(game);
        Checkpoint.SaveAll();
        return SaveSet.Read(game.DataFolder, game.Now);
    }

    static void LeaveBoardsOpen(GameHarness game)
    {
        var rules = game.Rules;
        rules.SetChallengeDateTime(game.Now.Date);
        foreach (
            var (mode, id) in new[]
            {
                (EGameMode.Challenge, 2),
                (EGameMode.Tour, 101),
                (EGameMode.Normal, game.User.LevelId),
            }
        )
        {
            // Each level must exist, so the player's level may not lie past the last one.
            rules.NewGame(mode, rules.LoadLevelData(mode, id)!);
            rules.TryCompleteWord(game.Board.TargetWords[0].Word);
            rules.GameHint(useBool: true);
            rules.GameBomb(useBool: true);
            rules.Save();
        }
    }
}
