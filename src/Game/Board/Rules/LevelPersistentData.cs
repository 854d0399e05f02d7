using Newtonsoft.Json;
using Quillon.Game.Board.Grid;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Rules;

/// <summary>One saved board. It shares its cells and words with the <see cref="GameModel"/> that plays it.</summary>
public sealed class LevelPersistentData
{
    public int Width;
    public int Height;
    public int LevelId;
    public EGameMode GameMode;

    [JsonConverter(typeof(SkipIfDamagedConverter))]
    public GridData[,] Grids = new GridData[0, 0];

    [JsonConverter(typeof(SkipIfDamagedConverter))]
    public List<GridWord> TargetWords = [];

    public bool IsGameWin;
    public string Title = "";
    public bool IsRotated;
    public int RoundScore;

    public void InitWithGameModel(GameModel model)
    {
        Width = model.Width;
        Height = model.Height;
        LevelId = model.LevelId;
        GameMode = model.GameMode;
        // A won board is never opened again, and the challenge keeps one for every day.
        Grids = model.IsGameWin ? new GridData[0, 0] : model.Grids;
        TargetWords = model.IsGameWin ? [] : model.TargetWords;
        IsGameWin = model.IsGameWin;
        Title = model.Title;
        IsRotated = model.IsRotated;
        RoundScore = model.RoundScore;
    }

    public void CopyTo(GameModel model)
    {
        model.Width = Width;
        model.Height = Height;
        model.LevelId = LevelId;
        model.GameMode = GameMode;
        model.Grids = Grids;
        model.TargetWords = TargetWords;
        model.IsGameWin = IsGameWin;
        model.Title = Title;
        model.IsRotated = IsRotated;
        model.RoundScore = RoundScore;
    }

    /// <summary>True when every cell is there, every word can be swiped, and a word is left to find.</summary>
    public bool IsPlayable() =>
        HasEveryCell()
        && TargetWords.TrueForAll(CanBeSwiped)
        && HasNoWordTwice()
        && TargetWords.Exists(word => !word.Completed);

    bool HasEveryCell()
    {
        if (Grids.GetLength(0) != Width || Grids.GetLength(1) != Height)
            return false;

        for (int x = 0; x < Width; x++)
        for (int y = 0; y < Height; y++)
        {
            if (Grids[x, y] is not { Value.Length: 1 } cell || cell.X != x || cell.Y != y)
                return false;
        }
        return true;
    }

    // A swipe only ever finds the first of two.
    bool HasNoWordTwice() => TargetWords.DistinctBy(word => word.Word).Count() == TargetWords.Count;

    bool CanBeSwiped(GridWord? word) =>
        word != null
        && word.LiesOn(Width, Height)
        && word.Cells()
            .Zip(
                word.Word,
                (cell, letter) =>
                    Grids[cell.X, cell.Y] is { IsTarget: true, IsDeleted: false } grid && grid.Value[0] == letter
            )
            .All(matches => matches);
}
