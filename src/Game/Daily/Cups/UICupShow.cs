using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Daily.Cups;

/// <summary><see cref="UICupShow"/> is opened without arguments.</summary>
public sealed class UICupShowData : UIPanelData;

/// <summary>The cup screen behind the calendar: a page of twelve cups for every year of the challenge.</summary>
public sealed partial class UICupShow : UIPanel
{
    static int FirstYear => GameConst.ChallengeGameDay.Year;

    int LastPage => Content.Children.Count - 1;

    public override void OnEscape() => ClickSelf();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UICupShowData>(uiData);
        // The page view measures its pages once, so a screen that is open already keeps them.
        if (Content.Children.Count > 0)
            return;
        for (var year = FirstYear; year <= Math.Max(FirstYear, Clock.Now.Year); year++)
            Content.Add(ItemYearBg(year));
    }

    CupBgItem ItemYearBg(int year)
    {
        var page = Node.Create<CupBgItem>();
        page.Init(year, GetNowMotGet(year));
        return page;
    }

    /// <summary>Which of the year's months have their cup.</summary>
    List<bool> GetNowMotGet(int year) =>
        [
            .. Enumerable
                .Range(1, MonthNames.Count)
                .Select(month => this.GetSystem<GameSystem>().OutNowListGet(new DateTime(year, month, 1))),
        ];

    void UpdateCup() => ScrollView.DirectPageTo(LastPage);

    void TurnPage(int pages) => ScrollView.PageTo(Math.Clamp(ScrollView.currentPageIndex + pages, 0, LastPage));

    void ShowArrows(int page)
    {
        m_ButtonLastYear.Shown(page > 0);
        m_ButtonNextYear.Shown(page < LastPage);
    }

    void ClickSelf()
    {
        Orvo.UI.OpenPanel<UIDailyChallenge>(UILayer.Common);
        CloseSelf();
    }

    static void ClickShare()
    {
        NativeLogic.Instance.Share();
        LogManager.LogEvent(EventConst.click_share);
    }
}
