namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>The score road's claims, and the requests that screens leave for each other across runs.</summary>
public interface IScoreUserDataModel : IModel
{
    /// <summary>A copy of the player's total score.</summary>
    int Score { get; set; }

    /// <summary>Extra words found, all time. Setting it writes the file at once.</summary>
    int extraWordGetNumber { get; set; }
    int LevelRowNumber { get; set; }

    /// <summary>Reaching a new step may still lead back to the lobby today.</summary>
    bool IsGoLobby { get; set; }

    /// <summary>The lobby has never played its score-icon animation.</summary>
    bool IsFirstGoLobby { get; set; }

    /// <summary>The lobby is asked to play its score-icon animation once.</summary>
    bool IsLobbyUpdate { get; set; }

    /// <summary>A welcome-back reward is waiting.</summary>
    bool WelcomeBackShow { get; set; }

    /// <summary>The whole days of the absence that earned it.</summary>
    int WelcomeBackShowNumber { get; set; }

    /// <summary>The stored claim of a step, or null.</summary>
    ScoreItemData? ShowIdToLoadGetAward(int Id);

    /// <summary>Stores a copy of a claim. Of a claim that exists, only <c>CoinGet</c> changes.</summary>
    void AddIdToLoadGetAward(int id, ScoreItemData value);

    bool IsDirty();

    void Save();
}
