namespace Quillon.Content.Workbooks;

/// <summary>The level workbooks, relative to the tools' working folder.</summary>
public static class LevelEditorConst
{
    /// <summary>The working folder, inside content/. At the root, its "Assets" would collide with assets/.</summary>
    public const string WorkingFolder = "workbooks";

    public const string LevelsExcelPath = "Assets/LevelEditor/Levels.xlsx";
    public const string LevelsNormalExcelPath = "Assets/LevelEditor/LevelsNormal.xlsx";
    public const string LevelsNormalIOS1ExcelPath = LevelsNormalExcelPath;
    public const string LevelsNormalIOS2ExcelPath = LevelsNormalExcelPath;
    public const string LevelsChallengeExcelPath = "Assets/LevelEditor/LevelsChallenge.xlsx";
    public const string LevelsImportExcelPath = "Assets/LevelEditor/LevelsImport.xlsx";
    public const string LevelNewExcelPath = "Assets/LevelEditor/LevelNew.xlsx";
    public const string LevelNewChallengeExcelPath = "Assets/LevelEditor/LevelNewChallenge.xlsx";
    public const string LevelsTourExcelPath = "Assets/LevelEditor/LevelsTour.xlsx";
}
