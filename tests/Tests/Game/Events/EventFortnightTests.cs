/*
 * Plays the whole game from the lobby through two weeks of events. Attend takes one event from the
 * minute before its start to the minute of its end, and a callback plays the part that is special
 * to it. PlayLevel wins boards and checks each token gained, while Settle clears pop-ups and logs
 * the coins of each prize in the shared list that Attend compares at the end. Each step leaves the
 * game in the lobby or on an open board, because the next one clicks buttons found there.
 */
using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Panel;
using Quillon.Game.Events.Contests;
using Quillon.Game.Events.Hunts;
using Quillon.Game.Events.Stars;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Events;

/// <summary>Two weeks in one run of the whole game, played with the pointer.</summary>
public sealed class EventFortnightTests : IDisposable
{
    const int MostLevelsForAToken = 8;

    static readonly DateTime Monday = new(2027, 3, 1);

    /// <summary>
    /// Pairs the pop-up that greets the first board with the counter of that event's tokens.
    /// </summary>
    static readonly Event Stars = new(typeof(UIStarActivity), model => model.ActivityStarData.ItemCount);
    static readonly Event Hunt = new(typeof(UIThursdayActivity), model => model.ActivityThursdayData.CollectCount);
    static readonly Event Rainbow = new(typeof(UIRainBowActivity), model => model.ActivityRainBowData.ItemCount);
    static readonly Event Theme = new(typeof(UIThemeNoDay), model => model.ActivityThemeDayData.ItemCount);
    static readonly Event Feathers = new(typeof(UIFeatherNoDay), model => model.ActivityFeatherDayData.ItemCount);

    readonly GameHarness game = new(Monday.AddHours(9));
    readonly List<int> prizes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEventKeepsItsHoursCountsItsTokensAndPaysEachPrizeOnce()
    {
        // Above level 20, where events unlock. A locked tile does not say "Soon", so
        // LobbyOffersAnEventAt would take it for an offer.
        game.User.LevelId = 50;
        game.StartInLobby();
        Settle();
        // The two hunts take turns on Thursdays, so it takes two weeks to meet both.
        foreach (var (week, thursday) in new[] { (Monday, Hunt), (Monday.AddDays(7), Rainbow) })
        {
            Attend(Stars, week.AddDays(1), hours: 24, WinStarBoxes, 100, 300, 500);
            Attend(thursday, week.AddDays(3), hours: 24, FinishHunt, 100);
            Attend(Theme, week.AddDays(4).AddHours(10), hours: 12, LookAtBoard<UIThemeDay>);
            Attend(Feathers, week.AddDays(5).AddHours(10), hours: 12, LookAtBoard<UIFeatherDay>);
            Attend(Theme, week.AddDays(6).AddHours(10), hours: 12, LookAtBoard<UIThemeDay>);
        }
    }

    void Attend(Event @event, DateTime start, int hours, Action<Event> playOn, params int[] expectedPrizes)
    {
        prizes.Clear();
        Assert.False(LobbyOffersAnEventAt(start.AddMinutes(-1)), $"Too early for {start}.");
        Assert.True(LobbyOffersAnEventAt(start), $"Nothing starts at {start}.");
        // In the second week this also proves that the tokens of the week before are gone.
        Assert.Equal(0, @event.Count(game.Activity));

        game.Click("Play");
        game.RunUntil(() => game.Top?.GetType() == @event.PopUp, what: $"{@event.PopUp.Name} greets the board");
        Settle();
        // Tokens are not certain on every board, so levels are won until one turns up, eight at
        // most.
        for (var levels = 0; @event.Count(game.Activity) == 0; levels++)
        {
            Assert.True(levels < MostLevelsForAToken, $"No token on {start}.");
            PlayLevel(@event);
        }
        playOn(@event);

        game.Click("Settings");
        game.ClickWhenReady("Home");
        Settle();
        Assert.True(LobbyOffersAnEventAt(start.AddHours(hours).AddMinutes(-1)), $"{start} ends early.");
        Assert.False(LobbyOffersAnEventAt(start.AddHours(hours)), $"{start} does not end.");
        // Compares order and number too, so a prize paid twice fails here. The contests pass no
        // prizes and expect an empty list.
        Assert.Equal(expectedPrizes, prizes);
    }

    // The long middle of an event is skipped; the tokens that reach a prize are collected on the board.
    void WinStarBoxes(Event stars)
    {
        foreach (var target in ActivityConst.StarItemTargetCounts)
        {
            // Two short of the target, so that the tokens of a real board open the box and Settle
            // collects it.
            game.Activity.ActivityStarData.ItemCount = target - 2;
            PlayLevel(stars);
        }
        // With the last box won, the board that PlayLevel has just opened must carry no more
        // stars.
        Assert.DoesNotContain(game.Board.Grids.Cast<GridData>(), cell => cell.IsStar);
    }

    void FinishHunt(Event hunt)
    {
        // Serves both hunts, so both counters are set. Two more words make 200, and later words
        // gain nothing, which PlayLevel accepts.
        game.Activity.ActivityThursdayData.CollectCount = game.Activity.ActivityRainBowData.ItemCount = 198;
        PlayLevel(hunt);
        PlayLevel(hunt);
    }

    void LookAtBoard<TBoard>(Event contest)
        where TBoard : UIPanelBase
    {
        // A contest shows its intro instead of its board during the first 35 minutes.
        game.Now += TimeSpan.FromMinutes(35);
        game.Click("Event");
        var ownRow = game.WaitFor<TBoard>().Node.Descendants().Single(node => node.Name == "OwnRow");
        Assert.Contains($"{contest.Count(game.Activity)}", game.Texts(ownRow));
        Settle();
    }

    /// <summary>Wins the open board, checking every token on the way, and goes on to the next one.</summary>
    void PlayLevel(Event @event)
    {
        game.FollowTutorial();
        while (game.OpenWords.FirstOrDefault() is { } word)
        {
            // Has to be counted before the swipe, which collects the marked cells.
            var marked = word.Cells()
                .Count(cell => game.Board.Grids[cell.X, cell.Y] is { IsStar: true } or { IsFeather: true });
            var before = @event.Count(game.Activity);
            game.Swipe(word.Word);
            var gained = @event.Count(game.Activity) - before;
            if (gained == 0)
                continue;

            // A theme word pays one token per letter, and a star or feather word one per marked
            // cell. Hunt words have no marked cells and pay 1, which is where the Math.Max comes
            // in.
            Assert.Equal(@event == Theme ? word.Word.Length : Math.Max(1, marked), gained);
            var landing =
                @event == Hunt ? game.Root.GetComponentInChildren<BoardStage>()! : (ISceneItem)game.Button("Event");
            var text = @event == Theme ? $"+{gained}" : "+1";
            // The count rises at once, but its label may appear only when the token lands, within
            // two seconds.
            Assert.DoesNotContain(text, game.Texts(landing));
            game.RunUntil(() => game.Texts(landing).Contains(text), mostSeconds: 2);
            // Lets the label vanish, or the next word would fail the check that it is not there
            // yet.
            game.Run(1);
        }
        game.WaitFor<UINextPanel>();
        Settle();
        // A won level can lead back to the lobby as well as on to the next board.
        game.Click(game.IsShown<UILobby>() ? "Play" : "Next");
        game.WaitFor<UIGamePanel>();
        // The pop-up greets the first board of an event and must not come back on later ones.
        Assert.NotEqual(@event.PopUp, game.Top!.GetType());
        Settle();
    }

    /// <summary>The schedule catches up when the lobby is shown, so this leaves it and returns.</summary>
    bool LobbyOffersAnEventAt(DateTime time)
    {
        game.Click("Trophies");
        // Set while the lobby is hidden, so that the return to it finds the new time.
        game.Now = time;
        game.ClickWhenReady("ButtonBack");
        Settle();
        return !game.Texts(game.Button("Event")).Contains("Soon");
    }

    /// <summary>Takes every prize, pressing its button again and again, and closes all else until nothing more comes.</summary>
    void Settle()
    {
        const float beat = 0.25f;
        const int beatsOfQuiet = 14;
        var deadline = game.Now.AddMinutes(2);
        // Rest has to last 14 beats of 0.25 seconds, 3.5 seconds in a row, since a late pop-up
        // sets the count back to zero. The deadline turns a screen that never closes into a
        // failure that names it.
        for (var quiet = 0; quiet < beatsOfQuiet; game.Run(beat))
        {
            Assert.True(
                game.Now < deadline,
                $"{game.Top?.PanelName} stays: {string.Join(" | ", game.Texts(game.Top))}"
            );
            var isAtRest = game.Top is UILobby or UIGamePanel || (game.Top is UINextPanel && game.CanClick("Next"));
            quiet = isAtRest ? quiet + 1 : 0;
            if (game.Top is UIBoxToStar or HuntPrizePop)
            {
                var before = game.User.Coin;
                ClickAny("Collect", "Claim");
                // Logs a press only if it changed the balance, so a button that pays again on a
                // second press leaves a second entry.
                if (game.User.Coin != before)
                    prizes.Add(game.User.Coin - before);
            }
            else if (!isAtRest)
                ClickAny("ButtonClose", "ButtonBack", "Collect");
        }
    }

    void ClickAny(params string[] buttons)
    {
        // The order of the names is their priority, and nothing happens if none can be clicked.
        if (buttons.FirstOrDefault(game.CanClick) is { } button)
            game.Click(button);
    }

    sealed record Event(Type PopUp, Func<ActivityModel, int> Count);
}
