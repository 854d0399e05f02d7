using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Contests;
using Quillon.Game.Events.Hunts;
using Quillon.Game.Events.Stars;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Events.Entry;

/// <summary>The ways into the events' pop-ups, and from them into a game.</summary>
public static class EventPopUps
{
    /// <summary>A contest's board is hardly worth showing before its players have had their first half hour.</summary>
    static readonly TimeSpan s_IntroEnd = new(ActivitySystem.OpeningHour, 35, 0);

    static IArchitecture Game => QuillonArchitecture.Interface;

    static ActivityModel Model => Game.GetModel<ActivityModel>();

    /// <summary>Opens the pop-up of an event, if it has one, and says whether it did.</summary>
    public static bool Open(EActivityType type, UILayer layer = UILayer.Popup)
    {
        if (EventLook.Of(type, Model) is null)
            return false;

        var isIntro = Clock.Now.TimeOfDay < s_IntroEnd;
        var popUp = type switch
        {
            EActivityType.Thursday => Orvo.UI.OpenPanel<UIThursdayActivity>(layer),
            EActivityType.RainBow => Orvo.UI.OpenPanel<UIRainBowActivity>(layer),
            EActivityType.Star => Orvo.UI.OpenPanel<UIStarActivity>(layer),
            EActivityType.ThemeDay when isIntro => Orvo.UI.OpenPanel<UIThemeNoDay>(layer, Theme<UIThemeNoDayData>()),
            EActivityType.ThemeDay => Orvo.UI.OpenPanel<UIThemeDay>(layer, Theme<UIThemeDayData>()),
            EActivityType.FeatherDay when isIntro => Orvo.UI.OpenPanel<UIFeatherNoDay>(
                layer,
                Feathers<UIFeatherNoDayData>()
            ),
            EActivityType.FeatherDay => Orvo.UI.OpenPanel<UIFeatherDay>(layer, Feathers<UIFeatherDayData>()),
            _ => default(UIPop),
        };
        return popUp is not null;
    }

    /// <summary>Opens the running event's pop-up if the player has neither seen it nor finished the event, and says whether it did.</summary>
    public static bool Introduce()
    {
        var model = Model;
        var type = model.CurrentActivityType;
        var isNews = type switch
        {
            EActivityType.Thursday => model.ActivityThursdayData is { PopShowed: false, Completed: false },
            EActivityType.RainBow => model.ActivityRainBowData is { PopShowed: false, Completed: false },
            EActivityType.Star => model.ActivityStarData is { PopShowed: false, Completed: false },
            EActivityType.ThemeDay => !model.ActivityThemeDayData.PopShowed,
            EActivityType.FeatherDay => !model.ActivityFeatherDayData.PopShowed,
            _ => false,
        };
        var layer = type == EActivityType.Thursday ? UILayer.Common : UILayer.Popup;
        return isNews && model.IsInActivity(type) && Open(type, layer);
    }

    /// <summary>Takes the player to the board, unless a game is running already.</summary>
    internal static void PlayOn(string adPlacement)
    {
        if (GameController.Instance.IsInGame)
            return;
        if (!StartGameCommand.TrySend(EGameMode.Normal, adPlacement))
            return;
        Orvo.UI.ClosePanel<UILobby>();
        Orvo.UI.ClosePanel<UINextPanel>();
        Orvo.UI.ClosePanel<UIWorldTourWin>();
    }

    static TData Theme<TData>()
        where TData : ThemeContestData, new() =>
        new()
        {
            ThemeId = Model.ActivityThemeDayData.ItemId,
            CollectedNumber = Model.ActivityThemeDayData.ItemCount,
            PlayerName = Game.GetModel<IUserDataModel>().UserName,
            LeaderboardPlayerList = Model.ActivityThemeDayData.LeaderboardPlayerDatas,
        };

    static TData Feathers<TData>()
        where TData : FeatherContestData, new() =>
        new()
        {
            CollectedNumber = Model.ActivityFeatherDayData.ItemCount,
            PlayerName = Game.GetModel<IUserDataModel>().UserName,
            LeaderboardPlayerList = Model.ActivityFeatherDayData.LeaderboardPlayerDatas,
        };
}
