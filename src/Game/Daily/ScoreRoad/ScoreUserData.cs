using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>The record of the file "ScoreData"; <see cref="IScoreUserDataModel"/> says what its fields mean.</summary>
public sealed class ScoreUserData
{
    public int Score;
    public int LevelRowNumber;
    public bool IsGoLobby = true;
    public bool IsFirstGoLobby = true;
    public bool IsLobbyUpdate;
    public bool WelcomeBackShow;
    public int WelcomeBackShowNumber;
    public int extraWordGetNumber;
    public bool IsWelcomeBackShow;
    public Dictionary<int, ScoreItemData> IdToLoadGetAward = [];

    internal void Repair()
    {
        SaveRepair.Count(ref Score);
        SaveRepair.Count(ref WelcomeBackShowNumber);
        SaveRepair.Count(ref extraWordGetNumber);
        SaveRepair.Entries(IdToLoadGetAward);
        foreach (var (id, claim) in IdToLoadGetAward)
        {
            claim.Id = id;
            SaveRepair.Count(ref claim.Count);
            SaveRepair.Choice(
                ref claim.MyType,
                ScoreItemData.Badge,
                ScoreItemData.Coins,
                fallback: ScoreItemData.Badge
            );
        }
    }
}

/// <summary>The claim of one step of the score road. A coin step has one from the moment its amount is drawn.</summary>
public sealed record ScoreItemData
{
    public const int Badge = 0;
    public const int Box = 1;
    public const int Coins = 2;

    public int Id;

    /// <summary>The amount of a coin step.</summary>
    public int Count;

    /// <summary><see cref="Badge"/>, <see cref="Box"/> or <see cref="Coins"/>.</summary>
    public int MyType;
    public DateTime GetTime;

    /// <summary>The coins of a coin step have been collected.</summary>
    public bool CoinGet;
}
