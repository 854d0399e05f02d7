using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Screens.Rating;

/// <summary><see cref="UIOpinionsPop"/> is opened without arguments.</summary>
public sealed class UIOpinionsPopData : UIPanelData;

/// <summary>Asks a player who gave few stars what should be better.</summary>
public sealed partial class UIOpinionsPop : UIPop
{
    static readonly Answer[] s_Answers =
    [
        new("A", "Stock/television", "There are too many ads"),
        new("B", "Stock/exploding-head", "The puzzles are too hard"),
        new("C", "Stock/sleeping-face", "The puzzles are too easy"),
        new("D", "Stock/lady-beetle", "Something doesn't work"),
    ];

    /// <summary>-1 until the player taps an answer, although the first one is marked from the start.</summary>
    int m_SelectNumber = -1;

    protected override void OnOpen(IUIData? uiData) => Mark(0);

    void OpenOrCloseImage(int clickNumber) => Mark(m_SelectNumber = clickNumber);

    void Mark(int answer)
    {
        foreach (var (index, mark) in m_OpinionsImage.Index())
            mark.Shown(index == answer);
    }

    void DoneClose()
    {
        CloseSelf();
        var option = s_Answers.ElementAtOrDefault(m_SelectNumber)?.Option ?? "";
        if (option != "")
            Player.InOpinionsGetTime = true;
        LogManager.LogEvent(EventConst.rate_choice, (EventParamConst.option, option));
    }

    void CloseSe() => CloseSelf();

    sealed record Answer(string Option, string Picture, string Text);
}
