using Quillon.Game.Board.Rules;

namespace Quillon.Game.Board.Levels;

/// <summary>The resource paths of the level records and of the extra-word lists.</summary>
public static class LevelResources
{
    const int LevelsPerFile = 1000;

    public static string FolderOf(EGameMode gameMode) =>
        gameMode switch
        {
            EGameMode.Tour => "LevelsTour",
            EGameMode.Challenge => "LevelsChallenge",
            _ => "Levels",
        };

    public static string LevelFile(string folder, int levelId) => $"{folder}/level_{levelId / LevelsPerFile}";

    /// <summary>The list of all the words that share this one's length and first letter.</summary>
    public static string WordList(string word) =>
        $"Words/Words_{word.Length}_All/StreamingAssetsAllWords{word.Length}_{char.ToUpperInvariant(word[0])}";
}
