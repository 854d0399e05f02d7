using System.Runtime.InteropServices;

namespace Quillon.Game.Daily.Quiz;

/// <summary>How a word question is dealt: its letter tiles, and the room that tiles and slots take.</summary>
public static class WordPuzzle
{
    const string m_AllLetter = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const int FewestTiles = 8;

    static readonly (int UpToLetters, float Side, float FontSize)[] s_SlotSizes =
    [
        (6, 130, 80),
        (8, 105, 70),
        (10, 80, 60),
        (int.MaxValue, 70, 50),
    ];

    static readonly (int UpToTiles, float Width)[] s_TileAreas = [(8, 600), (10, 700), (12, 900), (int.MaxValue, 950)];

    /// <summary>
    /// Each letter once, with how often it can be placed. Fillers make the tiles many enough, and even in number. They
    /// and the order are drawn from the day, so that a day's puzzle looks the same on every visit.
    /// </summary>
    public static IEnumerable<KeyValuePair<char, int>> DealTiles(string answer, bool withFillers, DateTime day)
    {
        List<char> letters = [.. answer];
        if (withFillers)
        {
            var random = new Random(DateOnly.FromDateTime(day).DayNumber);
            List<char> pool = [.. m_AllLetter.Except(answer)];
            var distinct = answer.Distinct().Count();
            var fillers = distinct < FewestTiles ? FewestTiles - distinct : distinct % 2;
            for (var i = 0; i < fillers; i++)
            {
                var index = random.Next(pool.Count);
                letters.Add(pool[index]);
                pool.RemoveAt(index);
            }
            random.Shuffle(CollectionsMarshal.AsSpan(letters));
        }
        return letters.CountBy(letter => letter);
    }

    public static (float Side, float FontSize) SlotSize(int letters)
    {
        var (_, side, fontSize) = s_SlotSizes.First(size => letters <= size.UpToLetters);
        return (side, fontSize);
    }

    public static float TileAreaWidth(int tiles) => s_TileAreas.First(area => tiles <= area.UpToTiles).Width;
}
