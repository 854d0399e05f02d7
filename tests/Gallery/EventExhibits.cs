/*
 * Photographs the weekly events by moving the game's clock to a day, refreshing the schedule and
 * filling in progress. On builds the common scene, and the Shoot helpers open a pop-up, take its
 * picture and close it again, so one game can serve several pictures. What opens depends on the
 * activity the schedule last settled on, so each change of the clock must be followed by
 * RefreshActivities. Progress is set after that refresh and before the pop-up opens.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Hunts;
using Quillon.Game.Events.Stars;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Gallery;

/// <summary>The weekly events' button, pop-ups and prizes.</summary>
static class EventExhibits
{
    /// <summary>
    /// The other days are offsets from this date, so it has to stay a Monday. They keep its time
    /// too, 14:20, unless an exhibit replaces it.
    /// </summary>
    static readonly DateTime Monday = new(2027, 3, 1, 14, 20, 0);
    static readonly DateTime Tuesday = Monday.AddDays(1);
    static readonly DateTime HuntDay = Monday.AddDays(3);
    static readonly DateTime Friday = Monday.AddDays(4);
    static readonly DateTime Saturday = Monday.AddDays(5);
    /// <summary>
    /// A Thursday like HuntDay, but a week later, which is a different event.
    /// </summary>
    static readonly DateTime RainbowDay = Monday.AddDays(10);

    /// <summary>
    /// One game serves all the days, so that the buttons end up side by side in one picture. Eight
    /// days give two buttons each, and one more follows the loop.
    /// </summary>
    [Exhibit]
    static void EventButtons(Camera camera)
    {
        using var game = On(Monday);
        var cells = Cells(4, new Vector2(230, 250), 20);
        game.Root.Add(cells);
        foreach (
            var day in new[]
            {
                Monday,
                Tuesday,
                Monday.AddDays(2),
                HuntDay,
                Friday,
                Saturday,
                RainbowDay,
                Friday.AddDays(7).Date,
            }
        )
        {
            // The order matters: the clock decides the activity, the refresh applies it, and the
            // buttons are made last from the result. The three counts are set whatever the day,
            // which saves a case for each event.
            game.Now = day;
            game.Schedule.RefreshActivities();
            game.Activity.ActivityStarData.ItemCount = 140;
            game.Activity.ActivityThursdayData.CollectCount = 60;
            game.Activity.ActivityRainBowData.ItemCount = 190;
            Add(UIActivityButton.CreateForLobby());
            Add(UIActivityButton.Create());
        }
        // Lowers the level from On's 42 for the last button alone, to show the lobby's button for
        // a player at level 5.
        game.User.LevelId = 5;
        Add(UIActivityButton.CreateForLobby());
        game.Step();
        camera.Shoot(game, "UIActivityButton");

        void Add(UIActivityButton button)
        {
            cells.With(Group(button));
            button.Refresh();
            // Every button keeps the time of its own day.
            button.Node.GetComponentInChildren<Countdown>()?.Enabled = false;
        }
    }

    [Exhibit]
    static void EventStarDay(Camera camera)
    {
        using var game = On(Tuesday);
        var stars = game.Activity.ActivityStarData;
        (stars.ItemCount, stars.CompleteCount, stars.RewardedCount) = (140, 2, 1);
        ShootPopUp(camera, game, "UIStarActivity");
        game.Open<UIBoxToStar>(UILayer.Popup, new UIBoxToStarData { BoxId = 1 });
        game.Run(2.2f);
        camera.Shoot(game, "UIBoxToStar");
        game.Click("Collect");
        game.Run(1);
        camera.Shoot(game, "UIBoxToStar.Collected");
    }

    [Exhibit]
    static void EventWordHunt(Camera camera)
    {
        using var game = On(HuntDay);
        game.Schedule.CollectThursdayItem(137);
        ShootPopUp(camera, game, "UIThursdayActivity");
        // Brings the total to 137 + 63 = 200, for the completed state.
        game.Schedule.CollectThursdayItem(63);
        ShootPopUp(camera, game, "UIThursdayActivity.Completed");
        ShootPrize<UIThursdayCoinReward>(camera, game);
        ShootPrize<UIThursdaySpinReward>(camera, game);
    }

    [Exhibit]
    static void EventRainbow(Camera camera)
    {
        using var game = On(RainbowDay);
        game.Schedule.CollectRainBowItem(120);
        ShootPopUp(camera, game, "UIRainBowActivity");
        ShootPrize<UIRainBowCoinReward>(camera, game);
    }

    [Exhibit]
    static void EventThemeDay(Camera camera)
    {
        // 10.2 hours is 10:12, earlier on the same Friday than the 14:20 used below, so the first
        // pop-up is the one from before the event.
        using var game = On(Friday.Date.AddHours(10.2));
        game.Activity.ActivityThemeDayData.ItemId = 28;
        game.Schedule.CollectThemeDayItem(12);
        ShootPopUp(camera, game, "UIThemeNoDay");
        game.Now = Friday;
        game.Schedule.RefreshActivities();
        ShootPopUp(camera, game, "UIThemeDay");
        // Takes over the score of the leaderboard's entry at index 8, so the player lands among
        // the ranked whatever scores the board holds.
        var theme = game.Activity.ActivityThemeDayData;
        (theme.ItemId, theme.ItemCount) = (5, theme.LeaderboardPlayerDatas[8].ItemCount);
        ShootPopUp(camera, game, "UIThemeDay.Ranked");
    }

    [Exhibit]
    static void EventFeatherDay(Camera camera)
    {
        // Again 10:12, ahead of the event, before the clock moves on to 14:20.
        using var game = On(Saturday.Date.AddHours(10.2));
        ShootPopUp(camera, game, "UIFeatherNoDay");
        game.Now = Saturday;
        game.Schedule.RefreshActivities();
        game.Schedule.CollectFeatherDayItem(1024);
        ShootPopUp(camera, game, "UIFeatherDay.Leading");
    }

    /// <summary>
    /// Refreshes after the clock and level are set, so the current activity already fits the day.
    /// The caller disposes of the harness.
    /// </summary>
    static GameHarness On(DateTime now)
    {
        var game = new GameHarness(now);
        game.User.LevelId = 42;
        game.Schedule.RefreshActivities();
        game.Root.Add(Landscape("Landscape/Theme0_0").OutNode(out var landscape));
        // Puts the landscape ahead of whatever Root already holds, so that it serves as a backdrop
        // and doesn't cover it.
        landscape.SetAsFirstSibling();
        return game;
    }

    /// <summary>
    /// The activity alone decides which pop-up opens; the name just labels the picture.
    /// </summary>
    static void ShootPopUp(Camera camera, GameHarness game, string name)
    {
        EventPopUps.Open(game.Activity.CurrentActivityType);
        Shoot(camera, game, name);
    }

    /// <summary>
    /// Prizes are opened by type, apart from the schedule, and the class name becomes the picture's
    /// name.
    /// </summary>
    static void ShootPrize<T>(Camera camera, GameHarness game)
        where T : UIPop
    {
        game.Open<T>(UILayer.Popup);
        Shoot(camera, game, typeof(T).Name);
    }

    /// <summary>
    /// Waits a second for the pop-up to settle, and after closing it another 0.3 so that it is gone
    /// before the next one opens. A pop-up without a ButtonClose can't go through here.
    /// </summary>
    static void Shoot(Camera camera, GameHarness game, string name)
    {
        game.Run(1);
        camera.Shoot(game, name);
        game.Click("ButtonClose");
        game.Run(0.3f);
    }
}
