namespace Quillon.Game.Board.Views;

/// <summary>The colours of the board's letters, and the angle of a shuffled board.</summary>
static class BoardLook
{
    public static readonly Color Letter = Color.Hex(0x323232);
    public static readonly Color RemovedLetter = new(0.65f, 0.65f, 0.65f);
    public static readonly Color FoundLetter = new(0.5283019f, 0.5283019f, 0.5283019f);
    public static readonly Color WinGlow = Color.Hex(0xFFD900);

    public static float Turn(bool isRotated) => isRotated ? -180 : 0;
}
