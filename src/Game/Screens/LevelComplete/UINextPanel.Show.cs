/*
 * Plays the show after a won level, up to the moment when the player may go on. StartShow queues
 * one ActionKit sequence: the points fly to the total, the score widget and the chest bar fill, a
 * full chest opens, and then come an event prize, the rating prompt, the theme offer and the
 * background step. The sequence pauses until m_BoxAnimFinished is set, and again until
 * BgMapLevelId is above zero. LetPlayerGoOn ends it by enabling the choices or by fading to the
 * lobby.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Views;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.LevelComplete;

// From the opening to the moment when the player may go on.
public sealed partial class UINextPanel
{
    const float ScoreWidgetDelay = 0.7f;
    const float ChestFillSeconds = 1;
    const float FadeSeconds = 0.5f;
    const float StarBoxDelay = 1.5f;
    const float LevelUpSeconds = 2.25f;
    const int LevelsPerRatePrompt = 30;
    const int LevelsPerPicture = 10;

    /// <summary>
    /// Holds StartShow's sequence and later the one of LetPlayerGoOn, so the next StartShow ends
    /// whichever was stored last.
    /// </summary>
    ActionHandle m_ShowActionSequence;
    /// <summary>
    /// Holds the sequence while a chest is open: InitMeFill clears it, and it is set by
    /// OpenChestIfFull if the chest is not full, else by OnChestClosed. A path that forgets to set
    /// it leaves the buttons disabled.
    /// </summary>
    bool m_BoxAnimFinished;

    IScoreUserDataModel ScoreRoad => this.GetModel<IScoreUserDataModel>();

    public void BoxInit(IUserDataModel player)
    {
        m_Group.TweenFade(0, FadeSeconds);
        m_BoxContor.Show();
        m_BoxContor.BoxInit(new BoxPanelControllerData { CloseCallback = () => OnChestClosed(player) });
    }

    /// <summary>
    /// The prize must be known beforehand, because it decides which steps are added. The lambdas
    /// read Player only when their step runs.
    /// </summary>
    void StartShow(EActivityType prize)
    {
        m_ShowActionSequence.Deinit();
        var steps = ActionKit
            .Sequence()
            .Callback(PlayCircleFly)
            .Delay(ResultKit.FlightSeconds, () => ShowChestCount(Player.CurrentBoxLevel))
            .Delay(ScoreWidgetDelay, () => m_UIGetScore.Shown(true).Init(RoundScore))
            .Callback(InitMeFill)
            .Delay(ChestFillSeconds, OpenChestIfFull)
            .Condition(() => m_BoxAnimFinished);
        if (prize != EActivityType.None)
            steps.EventPrize(prize, m_UIActivityButton, stars => stars.StarBox(StarBoxDelay, m_Group));
        m_ShowActionSequence = steps
            .Callback(() => AskForRating(afterPrize: prize != EActivityType.None))
            .Callback(OfferTheme)
            .Callback(StepBackground)
            .Condition(() => Player.BgMapLevelId > 0)
            .Callback(LetPlayerGoOn)
            .Start(this);
    }

    void PlayCircleFly() => LineItemController.FlyThrough(m_WayPointTransform, ShowTotal);

    void ShowTotal()
    {
        m_VoyageText.Text = $"{Player.Score}";
        Motion.Punch(m_AddAddImageBg.Node);
    }

    /// <summary>
    /// The level is already counted, so the bar starts one step back. With 3 of 5 it shows 2 / 5 =
    /// 0.4, and InitMeFill later moves it to 0.6. Max keeps a count of 0 from turning negative, and
    /// the cast avoids integer division.
    /// </summary>
    void ShowChestBeforeLevel(IUserDataModel player)
    {
        var before = Math.Max(0, player.CurrentBoxLevel - 1);
        m_FillImage.FillAmount = before / (float)player.BoxLevel;
        ShowChestCount(before);
    }

    void ShowChestCount(int won)
    {
        m_FillText.Text = ChestProgress.Text(won, Player.BoxLevel);
        m_Encouragement.Text = ChestProgress.Encouragement(won, Player.BoxLevel);
    }

    void InitMeFill()
    {
        m_BoxAnimFinished = false;
        FillChestBar(ChestFillSeconds);
    }

    void FillChestBar(float seconds) => m_FillImage.TweenFill(Player.CurrentBoxLevel / (float)Player.BoxLevel, seconds);

    /// <summary>
    /// Runs when the bar has finished filling. For a full chest both commands are sent before it
    /// opens, so OnChestClosed draws the progress they leave behind, and m_BoxAnimFinished stays
    /// false until then.
    /// </summary>
    void OpenChestIfFull()
    {
        if (Player.CurrentBoxLevel < Player.BoxLevel)
        {
            m_BoxAnimFinished = true;
            return;
        }
        this.SendCommand(new ChangeCurrentBoxLevel(0, zeroBool: true));
        this.SendCommand(new ChangeBoxLevel());
        BoxInit(Player);
    }

    /// <summary>
    /// RefreshCoin writes the new amount only if the chest's node is already inactive when this
    /// callback comes.
    /// </summary>
    void OnChestClosed(IUserDataModel player)
    {
        RefreshCoin();
        m_Group.TweenFade(1, FadeSeconds);
        ShowChestCount(player.CurrentBoxLevel);
        FillChestBar(FadeSeconds);
        m_BoxAnimFinished = true;
    }

    /// <summary>
    /// After a prize, a day without a prompt is enough. Otherwise at least 30 wins are needed and
    /// at most one prompt so far. The wins are reset only when this second way really shows the
    /// prompt; with 30 wins and a refusal by TryShow, the next level asks again.
    /// </summary>
    void AskForRating(bool afterPrize)
    {
        var player = Player;
        if (afterPrize && player.DailyRateCount < 1)
            RatePrompt.TryShow(player);
        else if (
            player is { DailyRateCount: <= 1, RateLevelWinNumber: >= LevelsPerRatePrompt }
            && RatePrompt.TryShow(player)
        )
            player.RateLevelWinNumber = 0;
    }

    /// <summary>
    /// CountLevel takes one off BgMapLevelId per level. Once it has run out, the pop-up opens and
    /// the sequence waits until the value is above zero again.
    /// </summary>
    void OfferTheme()
    {
        if (Player.BgMapLevelId <= 0)
            Orvo.UI.OpenPanel<UIChangeBgPop>(UILayer.Popup);
    }

    /// <summary>
    /// Changes the picture when the countdown from CountLevel has run out, then starts it again at
    /// 10. The remainder wraps the id: with 4 landscapes, 3 would be followed by 0.
    /// </summary>
    void StepBackground()
    {
        var player = Player;
        if (player.BgSpriteImageLevel > 0)
            return;
        Log.Error($"切换背景图{player.BgSpriteImageId}");
        player.BgSpriteImageLevel = LevelsPerPicture;
        player.BgSpriteImageId = (player.BgSpriteImageId + 1) % ThemeCatalog.Landscapes;
    }

    /// <summary>
    /// The day's first new score level leads to the lobby, where its reward waits. It waits for every screen that lies
    /// over this one, such as the medals or an event's pop-up: the lobby would come up beneath it, and what that
    /// screen does next, such as starting a game, would leave the lobby's own greeting behind.
    /// </summary>
    void LetPlayerGoOn()
    {
        // LevelGoUp is current here because Init ran earlier in the same sequence. On the way to
        // the lobby the buttons stay disabled, as OnOpen left them.
        if (!m_UIGetScore.LevelGoUp || !ScoreRoad.IsGoLobby)
        {
            EnableChoices();
            return;
        }
        m_ShowActionSequence = ActionKit
            .Sequence()
            .Delay(LevelUpSeconds)
            .Condition(() => IsOnTop)
            .Callback(FadeAway)
            .Delay(FadeSeconds, ReturnToLobby)
            .Start(this);
    }

    /// <summary>
    /// Clearing IsGoLobby makes the next new score level stay on this screen. The alpha and the
    /// raycast setting changed here are put back by OnOpen.
    /// </summary>
    void FadeAway()
    {
        (ScoreRoad.IsLobbyUpdate, ScoreRoad.IsGoLobby) = (true, false);
        m_Whole.BlocksRaycasts = false;
        m_Whole.TweenFade(0, FadeSeconds);
    }
}
