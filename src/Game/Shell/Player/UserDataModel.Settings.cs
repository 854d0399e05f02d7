/*
 * Holds the player's choices: sound, notifications, backgrounds, theme and name. The ref
 * properties write straight into the record without asking for a checkpoint or sending an event,
 * while ThemeID announces a change. The name is kept in m_UserName, not in m_UserData.
 */
namespace Quillon.Game.Shell.Player;

public sealed partial class UserDataModel
{
    const int RandomNameLength = 10;

    string? m_UserName;

    public ref bool MusicOn => ref m_UserData.MusicOn;
    public ref bool SoundOn => ref m_UserData.SoundOn;
    public ref bool VibrationOn => ref m_UserData.VibrationOn;
    public ref bool NotifcationsOn => ref m_UserData.NotifcationsOn;
    public ref int BgSpriteImageId => ref m_UserData.BgSpriteImageId;
    public ref int BgSpriteImageLevel => ref m_UserData.BgSpriteImageLevel;
    public ref int BgMapLevelId => ref m_UserData.BgMapLevelId;
    public ref string? BgMapName => ref m_UserData.BgMapName;
    public ref int BgId_Money => ref m_UserData.BgId_Money;
    public ref int BgId_RV => ref m_UserData.BgId_RV;
    public ref bool BgId_RV_Bool => ref m_UserData.BgId_RV_Bool;
    public ref List<int> GetBgNumberToOut => ref m_UserData.GetBgNumberToOut;
    public ref int AllDataAddImageNumber => ref m_UserData.AllDataAddImageNumber;

    public int ThemeID
    {
        get => m_UserData.ThemeID;
        set
        {
            if (value == m_UserData.ThemeID)
                return;
            // Stored before the event is sent, so a handler that reads ThemeID sees the new theme.
            m_UserData.ThemeID = value;
            this.SendEvent(new ThemeChangeEvent(value));
        }
    }

    public string UserName
    {
        get
        {
            // The first read without a name makes one of ten random letters and digits and keeps
            // it, so later reads agree. Setting null or empty brings a new one at the next read.
            if (string.IsNullOrEmpty(m_UserName))
                m_UserName = StringUtility.GetRandomString(
                    RandomNameLength,
                    useNum: true,
                    useLow: true,
                    useUpp: true,
                    useSpe: false,
                    custom: ""
                );
            return m_UserName;
        }
        set => m_UserName = value;
    }

    public void AddAllThrmeTrue(int id) => m_UserData.AllTheme[id] = true;

    /// <summary>
    /// Has no fallback, so id must be one that AllTheme holds.
    /// </summary>
    public bool GetAllThrmeTrue(int id) => m_UserData.AllTheme[id];
}
