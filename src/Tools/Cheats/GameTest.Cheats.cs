/*
 * Holds the actions behind the cheat panel's buttons and its score field. Most of them write
 * straight to the player or tour model, or hand a fixed token count to the activity system, while
 * the others open a panel, send a command or call the ad manager. Steps of the normal level go
 * through MoveLevel, which also clears the normal level history. PassLevel is the one cheat that
 * acts on a running game, and it does nothing outside one.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Ads;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tools.Cheats;

// The cheats change the models directly: a screen shows the change when it next opens, and the next save keeps it.
public sealed partial class GameTest
{
    /// <summary>
    /// The draw includes this index, so the pack is 0, 1 or 2.
    /// </summary>
    const int LastDrawnPack = 2;

    ActivitySystem Events => this.GetSystem<ActivitySystem>();
    IWorldTourModel Tour => this.GetModel<IWorldTourModel>();

    public void ClickAddCoin() => Player.Coin += 1000;

    public void ClickDisLevel1() => MoveLevel(-1);

    public void ClickAddLevel1() => MoveLevel(1);

    public void ClickAddLevel10() => MoveLevel(10);

    public void ClickAddLevel100() => MoveLevel(100);

    public void ClickAddLevel1000() => MoveLevel(1000);

    public void ClickThursdayAdd() => Events.CollectThursdayItem(199);

    public void ClickFeatherDayAdd() => Events.CollectFeatherDayItem(100);

    public void ClickTemDayAdd() => Events.CollectThemeDayItem(100);

    public void ClickRainBowAdd() => Events.CollectRainBowItem(180);

    public void ClickStartAdd() => Events.CollectStarItem(49);

    /// <summary>
    /// The tour has a level id of its own, so these steps leave Player.LevelId and the normal
    /// history alone.
    /// </summary>
    public void ClickWordTour1() => Tour.LevelId += 1;

    public void ClickWordTour10() => Tour.LevelId += 10;

    public void ClickWordTour20() => Tour.LevelId += 20;

    public void ClickRanking() =>
        Orvo.UI.OpenPanel<UIRankingAndroidPanel>(UILayer.Common, new UIRankingAndroidPanelData());

    /// <summary>Draws one of the first three packs for the pack offer.</summary>
    public void ClickOpinionsAdd() => Player.ShopPackID = Rng.Between(0, LastDrawnPack);

    /// <summary>Opens the pack offer.</summary>
    public void ClickFirstPop() => Orvo.UI.OpenPanel<UIShopPackPop>(UILayer.Common);

    /// <summary>Opens the ad network's inspector.</summary>
    public void OutMaxImage() => AdsManager.Instance.ShowADMobDebug();

    /// <summary>
    /// The callback only writes to the log, so closing the ad changes nothing in the game.
    /// </summary>
    public void TestAds() =>
        this.SendCommand(
            new ShowInterAdCommand("inter_play", "play_lobby_normal", () => Log.Warning("Inter close callback!"))
        );

    public void OnInputScore(string text)
    {
        // Reads the field, not the argument. Text that is no int, such as an empty field or a
        // number that overflows, leaves the score as it was.
        if (int.TryParse(m_InputField.Text, out int score))
            Player.Score = score;
    }

    public void OnAddScore()
    {
        this.SendCommand(new AddScoreCommand(500));
        // Comes after the command, so that the second model receives the score as the command left
        // it.
        this.GetModel<IScoreUserDataModel>().Score = Player.Score;
    }

    public void PassLevel()
    {
        var board = this.GetModel<GameModel>();
        // A game counts as begun while its interstitial shows, and until its win has played out.
        bool isPlaying = Orvo.UI.GetPanel<UIGamePanel>() is { IsActive: true } && !board.IsGameWin;
        if (!GameController.Instance.IsInGame || !isPlaying)
            return;
        // Marks every target word before the win check, so that the check runs on a board with no
        // word left open.
        board.TargetWords.ForEach(word => word.Completed = true);
        this.GetSystem<GameSystem>().CheckGameWin();
        GameController.Instance.OnGameWin();
    }

    public void CollectAllWorldTour()
    {
        foreach (var city in TableWorldTour.Instance)
        {
            Collect(Tour.Badges, city.Badge);
            Collect(Tour.Stamps, city.Stamp);
        }

        static void Collect(List<string> collection, string name)
        {
            // Skips blank names and names already held, so a second press adds nothing.
            if (name != "" && !collection.Contains(name))
                collection.Add(name);
        }
    }

    void MoveLevel(int levels)
    {
        // A negative count moves back. The history is cleared once the new level id is in place.
        Player.LevelId += levels;
        this.GetSystem<GameSystem>().ClearNormalHistoryLevel();
    }
}
