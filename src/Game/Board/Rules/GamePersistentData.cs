namespace Quillon.Game.Board.Rules;

/// <summary>The saved boards of the three playable modes, and the cups of the daily challenge.</summary>
public sealed class GamePersistentData
{
    public LevelPersistentData? NormalModeLevel;
    public Dictionary<DateTime, LevelPersistentData> ChallengeModeLevels = [];
    public LevelPersistentData? TourModeLevel;

    /// <summary>The months in which every daily challenge was won, written as <c>2024_1</c>.</summary>
    public List<string> CupGetDateTimes = [];

    /// <summary>Forgets the boards that cannot be continued, so that their levels start afresh.</summary>
    public void DropDamagedBoards()
    {
        if (IsDamaged(NormalModeLevel, EGameMode.Normal))
            NormalModeLevel = null;
        if (IsDamaged(TourModeLevel, EGameMode.Tour))
            TourModeLevel = null;
        foreach (var (date, board) in ChallengeModeLevels)
        {
            if (board is null || IsDamaged(board, EGameMode.Challenge))
                ChallengeModeLevels.Remove(date);
        }
    }

    // A won board is never opened again; all that counts is that it was won.
    static bool IsDamaged(LevelPersistentData? board, EGameMode mode)
    {
        if (board is null || board.IsGameWin || (board.GameMode == mode && board.IsPlayable()))
            return false;

        Log.Warning($"The saved {mode} board is damaged. Its level starts afresh.");
        return true;
    }
}
