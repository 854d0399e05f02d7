/*
 * Runs the debug panel from frame to frame. Update first refreshes the level and frame rate
 * labels, then checks three keys, which work whether the cheats are open or closed. ShowCheats
 * swaps the debug button and the cheat panel, so one of the two is active after each call.
 */
using Quillon.Game.Events.Contests;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services.Purchases;

namespace Quillon.Tools.Cheats;

/// <summary>The debug panel over the running game: the frame rate, the player's level, three keys and the cheats.</summary>
public sealed partial class GameTest : ViewControllerBase
{
    const string TestProduct = "quillon.13";
    const int SampleWords = 20;
    const int SampleRivals = 15;

    /// <summary>
    /// Null until the first reading, so the first comparison differs whatever the level is, and the
    /// label gets its text.
    /// </summary>
    int? m_ShownLevel;
    float m_ShownFrameSeconds;

    public void ClickDebug() => ShowCheats(true);

    public void ClickClose() => ShowCheats(false);

    protected override void Update()
    {
        ShowReadings();
        if (Input.GetKeyDown(Key.S))
            FillJar();
        if (Input.GetKeyDown(Key.Q))
            OpenSampleThemeDay();
        if (Input.GetKeyDown(Key.W))
            this.SendCommand(new StartPurchaseCommand(TestProduct));
    }

    void ShowCheats(bool isShown)
    {
        m_GoDebug.SetActive(!isShown);
        m_GoTestPanel.SetActive(isShown);
    }

    void ShowReadings()
    {
        // The text is built only when the level changes; the assignment inside it stores the level
        // for the next comparison.
        if (m_ShownLevel != Player.LevelId)
            m_OutTextShow.Text = $"{m_ShownLevel = Player.LevelId}";
        // A frame time of zero is skipped, as it would be the divisor. A time of 0.02 seconds
        // reads as 50.
        if (Time.UnscaledDeltaTime is > 0 and var seconds && seconds != m_ShownFrameSeconds)
            m_TextFrameRate.Text = $"{1 / (m_ShownFrameSeconds = seconds):F2}";
    }

    void FillJar()
    {
        for (int i = 0; i < SampleWords; i++)
            Player.AddAllList(true, $"are{i}");
    }

    /// <summary>
    /// The rivals hold 0, 10 and so on up to 140, so the player's 100 ties with rival "10" and
    /// stands below four others.
    /// </summary>
    static void OpenSampleThemeDay() =>
        Orvo.UI.OpenPanel<UIThemeDay>(
            UILayer.Common,
            new UIThemeDayData
            {
                ThemeId = 1,
                CollectedNumber = 100,
                PlayerName = Legible("自己个儿", "Myself"),
                LeaderboardPlayerList =
                [
                    .. Enumerable
                        .Range(0, SampleRivals)
                        .Select(j => new ThemeDayLeaderboardPlayerData { ItemCount = j * 10, Name = $"{j}" }),
                ],
            }
        );
}
