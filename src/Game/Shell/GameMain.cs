using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell;

/// <summary>Starts the game and follows its life: the back key, saving, going to the background, returning and quitting.</summary>
public sealed partial class GameMain : ViewControllerBase
{
    public const string Music = "BG";

    const string SavingFailsText = "Your progress cannot be saved. The disk may be full or read-only.";
    const string SetAsideText =
        "Part of your saved progress could not be read and was left out. A copy is kept in the game's data folder.";
    const string HeldText =
        "Your saved progress cannot be read just now. It is left as it was, and this game will not be saved.";

    /// <summary>A shorter absence is not greeted by an ad.</summary>
    static readonly TimeSpan s_LongAbsence = TimeSpan.FromSeconds(2);

    /// <summary>The day's session counts that are reported.</summary>
    static readonly int[] m_LogSessionCounts = [3, 5, 7, 10, 12, 15];

    /// <summary>When the game last went to the background.</summary>
    DateTime m_OpanTime = DateTime.MinValue;

    bool m_HasWarnedOfSaving;

    protected override void OnEnable()
    {
        Application.Current.FrameEnded += Checkpoint.EndFrame;
        Application.Current.HoldsPicture = Checkpoint.HoldsPicture;
    }

    protected override void OnDisable()
    {
        Application.Current.FrameEnded -= Checkpoint.EndFrame;
        Application.Current.HoldsPicture = null;
    }

    protected override void Update()
    {
        if (Input.KeysDown.Count == 0)
            return;
        foreach (var key in Input.KeysDown.ToArray())
        {
            if (Orvo.UI.GetTopPanel() is not UIPanel { IsDestroyed: false } top)
                return;
            if (key == Key.Escape)
                top.OnEscape();
            else
                top.OnKey(key);
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            GoToBackground();
        else
            ComeBack();

        if (Clock.Now - m_OpanTime >= s_LongAbsence)
            AdsController.Instance.OnPauseChanged(isPaused);
    }

    protected override void OnApplicationQuit() => Checkpoint.SaveAll();

    void OnSavingFails(SavingFailsEvent e)
    {
        if (!m_HasWarnedOfSaving)
            Toast.Show(
                Folders.FileInPlaceOf(Application.Current.DataFolder) is { } file
                    ? $"Your progress cannot be saved, because {file} is a file where a folder should be."
                    : SavingFailsText
            );
        m_HasWarnedOfSaving = true;
    }

    /// <summary>
    /// What the start found wrong with the saved files, said once, as it is with a failing save, and as soon as the
    /// curtain has lifted from the screen.
    /// </summary>
    void TellOfDamage()
    {
        var store = DataSaveManager.Instance;
        var text =
            store.IsHeld ? HeldText
            : store.HasSetAside ? SetAsideText
            : null;
        if (text is null)
            return;
        var curtain = Scene.Current.Find<LoadingController>();
        ActionKit
            .Sequence()
            .Condition(() => curtain is null or { IsDestroyed: true })
            .Callback(() => Toast.Show(text))
            .Start(this);
    }

    void GoToBackground()
    {
        m_OpanTime = Clock.Now;
        DataSaveManager.Instance.Batch(NativeLogic.Instance.ScheduleNotifications);
        Checkpoint.SaveAll();
    }

    void ComeBack()
    {
        NativeLogic.Instance.UnScheduleNotifications();
        var sessions = ++Player.SessionCount24h;
        LogManager.LogEvent(EventConst.new_session);
        if (m_LogSessionCounts.Contains(sessions))
            LogManager.LogEventFormat(EventConst.time24h_session, sessions);
    }
}
