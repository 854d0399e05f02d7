/*
 * Plays the result of a won tour level as one action sequence. OnOpen relies on OnGameWin having
 * run: LevelId is already the next level, and score and coins already include the win, so it first
 * works the earlier figures back out. StartShow then queues the steps, which wait on shared state:
 * the score panel's node, m_BoxAnimEnd and the nodes of the two cards. Input stays blocked until
 * the last step.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour.Win;

/// <summary><see cref="UIWorldTourWin"/> is opened without arguments.</summary>
public sealed class UIWorldTourWinData : UIPanelData;

/// <summary>
/// The screen after a won tour level. The rules have already counted the level and handed out what a finished city
/// gives; this shows the score, the way through the city, and then its chest, stamp and badge.
/// </summary>
public sealed partial class UIWorldTourWin : UIPanel
{
    const float EntranceSeconds = 1.2f;
    const float FillSeconds = 0.25f;
    const float ChestFadeSeconds = 0.25f;

    ActionHandle m_ShowActionSequence;
    /// <summary>
    /// True while no chest is pending: from the start for a level inside the city, and from
    /// OnChestClosed on for its last level. The show waits for it before the stamp and the badge.
    /// </summary>
    bool m_BoxAnimEnd;

    IWorldTourSystem Rules => this.GetSystem<IWorldTourSystem>();
    int RoundScore => this.GetModel<GameModel>().RoundScore;

    public void ClickNext() => this.LeaveForTourLevel("play_tour_win");

    public void ClickMap()
    {
        Orvo.UI.OpenPanel<UIWorldTour>(UILayer.Common);
        CloseSelf();
    }

    public void PlayCircleFly() => LineItemController.FlyThrough(m_WayPointTransform, ShowTotal);

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIWorldTourWinData>(uiData);
        // The city comes from the rules because LevelId has moved on and may already lie in the
        // next city. Without a won city the map opens instead.
        if (Rules.LastWonCity is not { } city)
        {
            ClickMap();
            return;
        }

        m_Blocker.Show();
        m_UIActivityButton.Refresh();
        m_AmazingImage.Sprite = Sprite.Load(m_AllAmazImage.GetRandomItem());
        // Ends a show left from an earlier opening, which would otherwise write to the same labels
        // and blocker as the new one.
        m_ShowActionSequence.Deinit();
        Player.RateLevelWinNumber++;

        var nextLevel = this.GetModel<IWorldTourModel>().LevelId;
        var lastLevel = Rules.GetCityLevelId(city.City);
        // The levels won in this city. If it has 4 levels and ends at level 9, winning level 7
        // makes nextLevel 8, and 4 - (9 - 7) gives 2; winning level 9 gives 4, which opens the
        // chest.
        var progress = city.LevelCount - (lastLevel - (nextLevel - 1));
        m_BoxAnimEnd = progress < city.LevelCount;
        // The counter keeps the chest's coins a secret until the chest has been opened.
        m_CoinText.Text = $"{Player.Coin - (m_BoxAnimEnd ? 0 : WorldTourSystem.CityCoins)}";
        m_VoyageText.Text = $"{Player.Score - RoundScore}";
        ShowCity(city);
        m_CityBar.Show(progress - 1, city.LevelCount);

        StartShow(city, progress);
        ShowNextButton(nextLevel, lastLevel);
    }

    void ShowCity(DRWorldTour city)
    {
        ImageFlag.SetWorldTourFlag(city.Country);
        m_TextCity.Text = $"{city.City}, {city.Country}";
    }

    void StartShow(DRWorldTour city, int progress)
    {
        // The cast to float matters: 2 / 4 in integers is 0 and would empty the bar.
        var steps = ActionKit
            .Sequence()
            .Callback(PlayCircleFly)
            .Delay(ResultKit.FlightSeconds, ShowScore)
            .Condition(() => !m_UIGetScore.Node.ActiveSelf)
            .Callback(() => m_AnimatorPanel.Speed = 1)
            .Delay(EntranceSeconds, () => m_CityBar.Fill.TweenFill(progress / (float)city.LevelCount, FillSeconds))
            .Delay(FillSeconds, () => m_CityBar.Show(progress, city.LevelCount));
        if (progress == city.LevelCount)
        {
            steps.Callback(OpenChest).Condition(() => m_BoxAnimEnd);
            Reveal(steps, GetStampPanel, city.Stamp, isStamp: true);
            Reveal(steps, GetBadgePanel, city.Badge, isStamp: false);
        }
        m_ShowActionSequence = steps.Callback(m_Blocker.Hide).Start(this);
    }

    static void Reveal(ISequence steps, UIWorldTourGetStamp card, string itemName, bool isStamp)
    {
        // The condition holds the sequence until the card has hidden itself after the click on
        // Collect, so the badge waits for the stamp.
        if (itemName != "")
            steps.Callback(() => card.Show(itemName, isStamp)).Condition(() => !card.Node.ActiveSelf);
    }

    void ShowTotal()
    {
        m_VoyageText.Text = $"{Player.Score}";
        Motion.Punch(m_ScorePlate);
    }

    void ShowScore()
    {
        m_AnimatorPanel.Speed = 0;
        m_UIGetScore.Shown(true).Init(RoundScore);
    }

    void OpenChest()
    {
        m_Result.TweenFade(0, ChestFadeSeconds);
        m_ChestFade.Alpha = 0;
        m_ChestFade.TweenFade(1, ChestFadeSeconds);
        // OnGameWin has already added these coins, so the panel is told that they are paid.
        m_BoxContor.BoxInit(
            new BoxPanelControllerData
            {
                CoinAdd = WorldTourSystem.CityCoins,
                IsPaid = true,
                CloseCallback = OnChestClosed,
            }
        );
    }

    void OnChestClosed()
    {
        m_CoinText.Text = $"{Player.Coin}";
        m_BoxAnimEnd = true;
        m_ChestFade.TweenFade(0, ChestFadeSeconds);
        m_Result.TweenFade(1, ChestFadeSeconds);
    }

    void ShowNextButton(int nextLevel, int lastLevelOfCity)
    {
        var next = Rules.GetConfig(nextLevel);
        m_ButtonNext.Text = next is null ? TourScreens.FinishedText : "Next Trip";
        // Shown when the coming level finishes the same city: with a last level of 9, it appears
        // after level 8 is won and not after level 9, when nextLevel is 10.
        m_BoxToNextImage.Shown(nextLevel == lastLevelOfCity && next?.HasSouvenir() == true);
        if (next is null)
            return;
        Log.Error($"levelIds{nextLevel}");
        Log.Error($"levelIds{lastLevelOfCity}");
        Log.Error($"levelIds{next.Stamp}");
    }
}
