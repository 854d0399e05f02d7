namespace Quillon.Game.Screens.Dictionary;

/// <summary>One page of the dictionary: a word and its definitions.</summary>
public sealed class DicData
{
    public string Word = "";
    public List<string> OutDataToWord = [];
}
