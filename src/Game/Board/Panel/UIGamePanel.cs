using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Tour;
using Quillon.Game.Screens.Settings;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Panel;

/// <summary><see cref="UIGamePanel"/> is opened without arguments.</summary>
public sealed class UIGamePanelData : UIPanelData;

/// <summary>The board's screen. It presents and forwards; one instance serves every game of a run.</summary>
public sealed partial class UIGamePanel : UIPanel
{
    const int LongTitleLength = 26;
    const float TitleSize = 53;
    const float LongTitleSize = 45;

    /// <summary>Where the timed steps and the effects of the current board run.</summary>
    public BoardStage Stage { get; private set; } = null!;

    GameModel Board => this.GetModel<GameModel>();

    public void InitPanel(GameModel gameModel)
    {
        ResetJar();
        SizeGrid(gameModel.Width, gameModel.Height);
        m_LevelText.Text = gameModel.GameMode switch
        {
            EGameMode.Tour => $"Level {this.GetModel<IWorldTourModel>().LevelId}",
            EGameMode.LevelEditor => $"{gameModel.LevelId}",
            _ => $"Level {Player.LevelId}",
        };
        m_ThemeName.FontSize = gameModel.Title.Length < LongTitleLength ? TitleSize : LongTitleSize;
        m_ThemeName.Text = gameModel.Title.ToUpperInvariant();
        SetMapRotate(gameModel.IsRotated, hasAnim: false);
        ShowUnlockedBoosters(gameModel);
        foreach (var effect in (ISceneItem[])[m_PressHint, m_AnimatorAmazing, m_UICombo])
            effect.Hide();
    }

    public void AddWordItem(GridItemController gridItem) => m_mapGroup.Node.Add(gridItem);

    public void ForceReLayoutMapGroup() => m_mapGroup.Node.RebuildLayout();

    public void AddLine(LineItemController line) => m_wireMap.Add(line);

    /// <summary>Shows or hides the bubble with the letters of the swipe.</summary>
    public void ShowNowWordTextImage(bool showOrClose, string ourWord, bool isWrong)
    {
        if (showOrClose)
            m_PressHint.Show();
        else
            m_PressHint.Hide(isWrong);
        m_PressHint.SetText(ourWord);
    }

    public void SetNowWordImageColor(Color color)
    {
        m_PressHint.SetColor(color);
        m_ExtraText.Hide();
    }

    public override void OnEscape() => ClickSetting();

    public void ClickCoin()
    {
        if (Board.IsGameWin)
            return;
        Log.Info("click coin");
        Orvo.UI.OpenPanel<UIShopPanel>(UILayer.Popup);
    }

    public void ClickSetting()
    {
        if (Board.IsGameWin)
            return;
        Log.Info("click setting.");
        Orvo.UI.OpenPanel<UISetting>(
            UILayer.Popup,
            new UISettingData
            {
                CanLobbyOrGame = true,
                Home = this.SendCommand<GameToSettingCommand>,
                ClosPanel = this.SendCommand<GameToChallengeCommand>,
            }
        );
    }

    protected override void OnInit(IUIData? uiData) => TakeData<UIGamePanelData>(uiData);

    protected override void OnOpen(IUIData? uiData)
    {
        RenewStage();
        m_ChangeMainBgGame.UpdatChangeMainGame();

        m_PlayFairy.Hide();
        HideCoinBox();
        m_CoinGetPanel.Hide();
        (m_Mask.Alpha, m_Mask.BlocksRaycasts) = (1, true);
        ShowCoins();
        AddTimeBoxCoin();
        RefreshEvents();
        m_LevelText.Shown(Board.GameMode != EGameMode.Challenge);
    }

    protected override void OnHide() => RenewStage();

    protected override void OnEnable()
    {
        FitToWindowHeight();
        this.RegisterEvent<CoinChangeEvent>(_ => ShowCoins()).UnRegisterWhenDisabled(this);
        this.RegisterEvent<GetBgColorInitMeEvent>(ShowColorWash).UnRegisterWhenDisabled(this);
        this.RegisterEvent<ChangeThemeEvent>(_ => m_ChangeMainBgGame.UpdatChangeMainGame())
            .UnRegisterWhenDisabled(this);
    }

    void RenewStage()
    {
        Stage?.Node.DestroyImmediate();
        m_StageParent.Add(Stage = Node.Create<BoardStage>());
    }

    void ShowCoins() => m_CoinText.Text = $"{Player.Coin}";

    void ShowColorWash(GetBgColorInitMeEvent e) =>
        m_BgColorOut.Shown(true).Sprite = m_AllColorOut.ElementAtOrDefault(e.OutID) ?? m_AllColorOut[0];
}
