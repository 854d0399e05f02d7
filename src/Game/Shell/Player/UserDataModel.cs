using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell.Player;

/// <summary>Owns the player's record: loads and repairs it at the start, and writes it to the file "user_data".</summary>
public sealed partial class UserDataModel : AbstractModel, IUserDataModel
{
    public const string m_SavePath = "user_data";

    UserData m_UserData = new();

    public void Save()
    {
        m_UserData.SeeDay(Clock.Now);
        DataSaveManager.Instance.Save(m_SavePath, m_UserData);
    }

    protected override void OnInit()
    {
        m_UserData = DataSaveManager.Instance.Load(m_SavePath, m_UserData);
        m_UserData.Repair();

        m_OpenDailyLucky = TimeUtility.GetDateTime(m_UserData.OpenDailyLucky);
        m_OpenDailyBonus = TimeUtility.GetDateTime(m_UserData.OpenDailyBonus);
        m_LastShowFriendTime = TimeUtility.GetDateTime(m_UserData.LastShowFriendTime);
        m_CloseBestPack = TimeUtility.GetDateTime(m_UserData.CloseBestPack);
        m_OpenFirstShowOut = TimeUtility.GetDateTime(m_UserData.OpenFirstShowOut);
        m_OpenFirstShowOutClose = TimeUtility.GetDateTime(m_UserData.OpenFirstShowOutClose);
        m_LastRateTime = TimeUtility.GetDateTime(m_UserData.lastRateTime);
        m_InOpinionsTime = TimeUtility.GetDateTime(m_UserData.InOpinionsTime);
        FirstOpenTime = TimeUtility.GetDateTime(m_UserData.FirstOpenTime);
        LastLoginDate = TimeUtility.GetDateTime(m_UserData.lastLoginDate);

        // A week that begins after every day the clock has shown is damage; one ahead of the clock is the clock's.
        if (DailyRewardStartDate > SaveRepair.LatestTime)
            ClearDailyRewards();
    }

    /// <summary>The record holds whole seconds, while the model's time keeps its fraction for the rest of the run.</summary>
    static DateTime Store(out long seconds, DateTime time)
    {
        seconds = TimeUtility.GetTimeStamp(time);
        return time;
    }
}
