/*
 * Opens the leaderboard on the score tab and switches between the two boards it was handed. OnOpen
 * takes the data and makes sure that the player has a face, then UpdateLeftOrRight picks a board
 * and passes it to ShowMeNow, which draws the podium and the rows. The tabs come back through
 * UpdateLeftOrRight, where the extra-words board can be refused.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Ranking;

/// <summary>What <see cref="UIRankingAndroidPanel"/> is opened with.</summary>
public sealed class UIRankingAndroidPanelData : UIPanelData
{
    public LeaderboardPlayerData MyLeaderboardPlayerData = new();
    public IReadOnlyList<LeaderboardPlayerData> LeaderboardPlayerData = [];
    public LeaderboardPlayerData MyLeaderboardPlayerExtraData = new();
    public IReadOnlyList<LeaderboardPlayerData> LeaderboardPlayerExtraData = [];

    /// <summary>The extra-words board is present.</summary>
    public bool DataExtra;

    /// <summary>Closing the screen does not open the lobby.</summary>
    public bool NoLobby;

    /// <summary>
    /// Sets DataExtra, which is false on data built by hand; without it the extra-words tab answers
    /// with the load-failed text.
    /// </summary>
    public static UIRankingAndroidPanelData Of(LeaderboardData score, LeaderboardData extraWords) =>
        new()
        {
            MyLeaderboardPlayerData = score.MyPlayerData,
            LeaderboardPlayerData = score.LeaderboardPlayerDatas,
            MyLeaderboardPlayerExtraData = extraWords.MyPlayerData,
            LeaderboardPlayerExtraData = extraWords.LeaderboardPlayerDatas,
            DataExtra = true,
        };
}

/// <summary>The leaderboard, with a tab for the score and one for extra words. It shows the boards that it is handed.</summary>
public sealed partial class UIRankingAndroidPanel : UIPanel
{
    /// <summary>
    /// The number is plain text, while the check uses LeaderboardConst.ExtraLeaderboardMinScore, so
    /// the two have to be changed together.
    /// </summary>
    const string ExtraWordsLockedText = "Collect 20 extra words to unlock the leaderboard.";

    UIRankingAndroidPanelData mData = null!;

    /// <param name="leftOrRight">True for the score, false for the extra words.</param>
    public void UpdateLeftOrRight(bool leftOrRight)
    {
        // Checked before anything changes, so a refusal leaves the current tab, its rows and the
        // event log as they were.
        if (!leftOrRight && ExtraWordsRefusal() is { } refusal)
        {
            Toast.Show(refusal);
            return;
        }

        LogManager.LogEvent(EventConst.click_Leaderboard, (EventParamConst.type, leftOrRight ? "score" : "extrawords"));
        LeftBgOn.SetActive(leftOrRight);
        RightBgOn.SetActive(!leftOrRight);
        if (leftOrRight)
            ShowMeNow(mData.MyLeaderboardPlayerData, mData.LeaderboardPlayerData);
        else
            ShowMeNow(mData.MyLeaderboardPlayerExtraData, mData.LeaderboardPlayerExtraData);
    }

    public void ShareOut()
    {
        LogManager.LogEvent(EventConst.click_share);
        NativeLogic.Instance.Share();
    }

    public void CloseMe()
    {
        // Keeps a second tap on the button from closing again while the panel goes away; OnOpen
        // turns it back on.
        CloseButton.Interactable = false;
        if (!mData.NoLobby)
            Orvo.UI.OpenPanel<UILobby>();
        CloseSelf();
    }

    public override void OnEscape() => CloseMe();

    protected override void OnOpen(IUIData? uiData)
    {
        mData = TakeData<UIRankingAndroidPanelData>(uiData);
        CloseButton.Interactable = true;
        // -1 means that no face has been picked yet. One is drawn and a save requested before the
        // board is shown, because both the pinned entry and the player's own row look their face
        // up by this number.
        if (Player.AllDataAddImageNumber == -1)
        {
            Player.AllDataAddImageNumber = Rng.Range(0, Avatars.Choices);
            Checkpoint.Request();
        }

        UpdateLeftOrRight(true);
    }

    /// <summary>
    /// Null means that the board may be shown. Missing data is reported ahead of too few words, and
    /// a count equal to the minimum is enough.
    /// </summary>
    string? ExtraWordsRefusal()
    {
        if (!mData.DataExtra)
            return LeaderboardConst.LoadFailedText;
        var found = this.GetModel<IScoreUserDataModel>().extraWordGetNumber;
        return found < LeaderboardConst.ExtraLeaderboardMinScore ? ExtraWordsLockedText : null;
    }
}
