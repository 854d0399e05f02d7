using Quillon.Game.Board.Levels;
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Rules;

/// <summary>The rules of the board: starting and saving games, matching words, boosters and cups.</summary>
public sealed partial class GameSystem : AbstractSystem
{
    public const string FileName = "game_data";

    GamePersistentData m_GameData = new();

    // The screens change the challenge date and clear slots while the last board is still in the model, so the
    // board remembers where it belongs.
    DateTime m_BoardDate;
    bool m_BoardHasSlot;

    GameModel Board => this.GetModel<GameModel>();
    IUserDataModel Player => this.GetModel<IUserDataModel>();
    int WonTourLevel => this.GetModel<IWorldTourModel>().WonLevelId;

    /// <summary>A level of the mode's folder, or null when there is none.</summary>
    public LevelData? LoadLevelData(EGameMode gameMode, int levelId) =>
        GameUtility.LoadLevelData(LevelResources.FolderOf(gameMode), levelId);

    /// <summary>Starts reading the file of a level that is likely to be played soon.</summary>
    public void ReadAheadLevel(EGameMode gameMode, int levelId) =>
        GameUtility.ReadAhead(LevelResources.FolderOf(gameMode), levelId);

    public void NewGame(EGameMode gameMode, LevelData levelData)
    {
        Board.GameMode = gameMode;
        GameUtility.InitGameModel(Board, levelData);
        ClaimSlot();

        if (gameMode == EGameMode.LevelEditor)
            Board.TargetWords.ForEach(word => word.Completed = true);
        PlaceCoinWord();
        PlaceEventTokens();
        // The player's file now counts the coin word as given, so the board that holds it must be written with it.
        Checkpoint.Request();
    }

    /// <summary>The mode's unfinished board, or null.</summary>
    public LevelPersistentData? LoadHistoryLevelData(EGameMode gameMode)
    {
        var saved = gameMode switch
        {
            EGameMode.Normal => m_GameData.NormalModeLevel,
            EGameMode.Challenge => m_GameData.ChallengeModeLevels.GetValueOrDefault(m_ChallengeDateTime),
            EGameMode.Tour => m_GameData.TourModeLevel,
            _ => null,
        };
        return saved is { IsGameWin: false } ? saved : null;
    }

    /// <summary>Takes up a saved board as it was left. The mode is the saved board's own.</summary>
    public void ContinueGame(EGameMode gameMode, LevelPersistentData levelData)
    {
        levelData.CopyTo(Board);
        ClaimSlot();
    }

    public void AddScore(int score) => Board.RoundScore += score;

    public void Save()
    {
        if (m_BoardHasSlot)
            SlotOfBoard()?.InitWithGameModel(Board);
        DataSaveManager.Instance.Save(FileName, m_GameData);
    }

    public void ExitGame() => Save();

    public void ClearNormalHistoryLevel()
    {
        m_GameData.NormalModeLevel = null;
        ReleaseSlot(EGameMode.Normal);
    }

    public void ClearTourHistoryLevel()
    {
        m_GameData.TourModeLevel = null;
        ReleaseSlot(EGameMode.Tour);
    }

    protected override void OnInit()
    {
        m_GameData = DataSaveManager.Instance.Load(FileName, new GamePersistentData());
        m_GameData.DropDamagedBoards();
        // A crash between the player's or the tour's file and this one leaves a won level open; winning it again
        // would skip the next.
        if (m_GameData.NormalModeLevel is { IsGameWin: false } open && open.LevelId < Player.LevelId)
            m_GameData.NormalModeLevel = null;
        if (m_GameData.TourModeLevel is { IsGameWin: false } tour && tour.LevelId == WonTourLevel)
            m_GameData.TourModeLevel = null;
        SaveRepair.Names(m_GameData.CupGetDateTimes);

        // Cups first: a month's boards are the only proof that it was completed.
        StartNewDay();
    }

    void ClaimSlot()
    {
        m_BoardHasSlot = true;
        // A date saved with its offset would come back as another day in another time zone.
        m_BoardDate = DateTime.SpecifyKind(m_ChallengeDateTime, DateTimeKind.Unspecified);
    }

    void ReleaseSlot(EGameMode mode)
    {
        if (Board.GameMode == mode)
            m_BoardHasSlot = false;
    }

    LevelPersistentData? SlotOfBoard() =>
        Board.GameMode switch
        {
            EGameMode.Normal => m_GameData.NormalModeLevel ??= new(),
            EGameMode.Challenge => m_GameData.ChallengeModeLevels[m_BoardDate] = new(),
            EGameMode.Tour => m_GameData.TourModeLevel ??= new(),
            _ => null,
        };
}
