using System.Text.RegularExpressions;
using Quillon.Game.Services;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Dictionary;

/// <summary>What <see cref="UIDictionanyPop"/> is opened with.</summary>
public sealed class UIDictionanyPopData : UIPanelData
{
    /// <summary>The pages, in order.</summary>
    public List<DicData> tmpAllNew = [];
}

/// <summary>The meanings of the level's words, one word to a page.</summary>
public sealed partial class UIDictionanyPop : UIPop
{
    readonly List<Node> m_AllPlayingToNext = [];
    List<DicData> m_Words = [];

    /// <summary>The index of the page that is shown.</summary>
    int m_IdPot;

    /// <summary>A tag, or all that follows a bracket that is never closed.</summary>
    [GeneratedRegex("<[^>]*>?")]
    private static partial Regex MarkUp { get; }

    public static string DisString(string text) => MarkUp.Replace(text, "");

    public override void OnEscape() => ClickClose();

    /// <summary>Home and End turn to the first and the last word; the other keys are as on any screen.</summary>
    public override void OnKey(Key key)
    {
        if (key == Key.Home)
            TurnTo(0);
        else if (key == Key.End)
            TurnTo(m_Words.Count - 1);
        else
            base.OnKey(key);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        m_Words = TakeData<UIDictionanyPopData>(uiData).tmpAllNew;
        m_IdPot = 0;
        m_Lift.Hidden();
        m_Right.Shown(true);
        UpdateText();

        ShowAllText.DestroyChildren();
        m_AllPlayingToNext.Clear();
        m_AllPlayingToNext.AddRange(m_Words.Select(word => PlayingMask(word.OutDataToWord)));
        ShowAllText.Add(m_AllPlayingToNext);
        FitSheet();
        if (m_Words.Count > 0)
            LoadWordToDictionary(0);
    }

    void LiftPop() => TurnTo(m_IdPot - 1);

    void RightPop() => TurnTo(m_IdPot + 1);

    void TurnTo(int index)
    {
        if (index >= 0 && index < m_Words.Count)
        {
            LoadWordToDictionary(m_IdPot = index);
            m_Lift.Shown(index > 0);
            m_Right.Shown(index < m_Words.Count - 1);
        }

        UpdateText();
    }

    void LoadWordToDictionary(int index)
    {
        m_TextBig.Text = m_Words[index].Word.ToUpperInvariant();
        m_TextLin.Text = m_Words[index].Word.ToLowerInvariant();
        m_AllPlayingToNext.ForEach(page => page.SetActive(false));
        ShowPage(m_AllPlayingToNext[index]);
    }

    void UpdateText()
    {
        m_TextOutNow.Text = $"{m_IdPot + 1}/{m_Words.Count}";
        m_ItemTextBg.Replay();
    }

    static void ClickToWordnik() => NativeLogic.Instance.OpenUrl(ServiceSettings.Current.DictionaryUrl);

    void ClickClose() => CloseSelf();
}
