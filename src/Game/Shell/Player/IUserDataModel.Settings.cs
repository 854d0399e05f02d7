namespace Quillon.Game.Shell.Player;

// Switches, themes and backgrounds.
public partial interface IUserDataModel
{
    ref bool MusicOn { get; }
    ref bool SoundOn { get; }
    ref bool VibrationOn { get; }
    ref bool NotifcationsOn { get; }

    /// <summary>Which of the theme's three pictures is shown.</summary>
    ref int BgSpriteImageId { get; }

    /// <summary>Levels until the next picture.</summary>
    ref int BgSpriteImageLevel { get; }

    /// <summary>Levels until another theme is offered.</summary>
    ref int BgMapLevelId { get; }

    /// <summary>The name of the selected special background.</summary>
    ref string? BgMapName { get; }

    /// <summary>The selected special background; -1 for none.</summary>
    ref int BgId_Money { get; }

    /// <summary>The special background offered for a video; -1 for none.</summary>
    ref int BgId_RV { get; }

    /// <summary>The offered background was taken.</summary>
    ref bool BgId_RV_Bool { get; }

    /// <summary>The special backgrounds obtained.</summary>
    ref List<int> GetBgNumberToOut { get; }

    /// <summary>The player's avatar; -1 until drawn.</summary>
    ref int AllDataAddImageNumber { get; }

    /// <summary>The selected theme. A change sends <see cref="ThemeChangeEvent"/>.</summary>
    int ThemeID { get; set; }

    /// <summary>The display name of this run; random until the player is signed in.</summary>
    string UserName { get; set; }

    /// <summary>Marks a theme as owned.</summary>
    void AddAllThrmeTrue(int id);

    /// <summary>Whether a theme is owned.</summary>
    bool GetAllThrmeTrue(int id);
}
