/*
 * Opens each reward screen in a harness prepared for it, claims the reward as a player would and
 * photographs the stages. The state a screen depends on is written before it opens, and the
 * seconds run between a click and a shot choose the moment of the animation that is shown.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Screens.SevenDays;
using Quillon.Game.Screens.Welcome;
using Quillon.Game.Screens.Wheel;

namespace Quillon.Gallery;

/// <summary>The rewards for coming back: the wheel, the welcome and the seven days.</summary>
static class RewardExhibits
{
    [Exhibit]
    static void Wheel(Camera camera)
    {
        using var game = new GameHarness();
        game.Open<UILuckyWheel>();
        game.Run(0.5f);
        camera.Shoot(game, "UILuckyWheel");
        game.Click("Free Spin");
        // The spin is followed until its text appears, not for a fixed time; the extra 0.75
        // seconds then let the prize screen move on before the shot.
        game.RunUntil(() => game.Shows("You won!"));
        game.Run(0.75f);
        camera.Shoot(game, "UILuckyWheel.Prize");
    }

    [Exhibit]
    static void WelcomeBack(Camera camera)
    {
        using var game = new GameHarness().StartInLobby();
        game.ScoreRoad.WelcomeBackShowNumber = 30;
        game.Open<UIWelcomeBack>(UILayer.Popup);
        camera.Shoot(game, "UIWelcomeBack");
        game.Click("Collect");
        game.Run(0.4f);
        camera.Shoot(game, "UIWelcomeBack.Collected");
    }

    [Exhibit]
    static void SevenDays(Camera camera)
    {
        using var game = new GameHarness();
        // A start six days ago makes today day 6, counted from 0. The loop records days 0 to 5, so
        // the seventh is the one left to claim.
        game.User.DailyRewardStartDate = game.Now.Date.AddDays(-6);
        foreach (var (day, coins) in new[] { (0, 20), (1, 40), (2, 20), (3, 20), (4, 20), (5, 40) })
            game.User.RecordDailyReward(day, coins);
        game.Open<UIDailyReward>();
        camera.Shoot(game, "UIDailyReward");
        game.Click("Claim 20");
        game.Run(1.5f);
        camera.Shoot(game, "UIDailyReward.Claim");
        game.Run(4.4f);
        camera.Shoot(game, "UIDailyReward.Box");
        // The panel is opened anew after the claim, so the last picture shows it built from the
        // claimed state.
        game.Run(3);
        game.Open<UIDailyReward>();
        camera.Shoot(game, "UIDailyReward.Claimed");
    }
}
