using Quillon.Content.Words;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>
/// Chooses the words for the levels of one theme: everyday ones first, then those that the theme's last visits did not
/// use, then the least used.
/// </summary>
public sealed class WordPicker(Theme theme, IReadOnlySet<string> everydayWords)
{
    /// <summary>A theme must have this many words to spare, so that there is a choice.</summary>
    const int SpareWords = 3;

    /// <summary>A word of the last visit waits as if it had been used this much more, and half as much for each visit before.</summary>
    const double RecentWait = 6;

    /// <summary>How many earlier uses the luck of the draw can outweigh.</summary>
    const double Luck = 1.5;

    /// <summary>Each draw that found no layout gives luck this much more say, so a set that will not lie is let go.</summary>
    const double LuckGrowth = 0.05;

    /// <summary>How much more each failed draw leans toward shorter or longer words, in uses per letter.</summary>
    const double LeanStep = 0.05;

    const int MostDraws = 200;

    readonly Dictionary<string, int> m_Uses = [];
    readonly Dictionary<string, int> m_LastVisits = [];
    int m_Visits;
    readonly HashSet<string> m_UsedSets = [];

    /// <summary>
    /// True when the theme's words are neither too long nor too short for a board, and are enough that each visit can
    /// bring more new words than it repeats.
    /// </summary>
    public static bool CanFill(Theme theme, Difficulty difficulty)
    {
        var lengths = Fitting(theme, difficulty).Select(word => word.Length).Order().ToList();
        int count = difficulty.WordCount;
        return lengths.Count >= count + Math.Max(SpareWords, count / 2 + 1)
            && lengths.Skip(SpareWords).Take(count).Sum() <= difficulty.MostLetters
            && lengths.SkipLast(SpareWords).TakeLast(count).Sum() >= difficulty.LeastLetters;
    }

    /// <summary>Sets of words, each in alphabetical order, that suit the board and that no earlier level has.</summary>
    public IEnumerable<IReadOnlyList<string>> Draws(Difficulty difficulty, SubtractiveRandom random)
    {
        double lean = 0;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var words = Draw(difficulty, lean, Luck * (1 + LuckGrowth * draw), random);
            int letters = words.Sum(word => word.Length);
            if (letters > difficulty.MostLetters)
                lean += LeanStep;
            else if (letters < difficulty.LeastLetters)
                lean -= LeanStep;
            else if (words.Count == difficulty.WordCount && WordCard.Holds(words) && !m_UsedSets.Contains(KeyOf(words)))
                yield return words;
        }
    }

    public void MarkUsed(IReadOnlyList<string> words)
    {
        m_UsedSets.Add(KeyOf(words));
        m_Visits++;
        foreach (string word in words)
        {
            m_Uses[word] = m_Uses.GetValueOrDefault(word) + 1;
            m_LastVisits[word] = m_Visits;
        }
    }

    List<string> Draw(Difficulty difficulty, double lean, double luck, SubtractiveRandom random)
    {
        var words = new List<string>();
        var candidates = Fitting(theme, difficulty)
            .OrderBy(word => Wear(word, difficulty) + lean * word.Length + luck * random.NextDouble());
        foreach (string candidate in candidates)
        {
            if (words.Count < difficulty.WordCount && !words.Exists(word => AreNested(word, candidate)))
                words.Add(candidate);
        }
        words.Sort(StringComparer.Ordinal);
        return words;
    }

    double Wear(string word, Difficulty difficulty) =>
        m_Uses.GetValueOrDefault(word)
        + (everydayWords.Contains(word) ? 0 : difficulty.UncommonWait)
        + (m_LastVisits.TryGetValue(word, out int visit) ? RecentWait / (1 << (m_Visits - visit)) : 0);

    static IEnumerable<string> Fitting(Theme theme, Difficulty difficulty) =>
        theme.Words.Where(word => word.Length <= difficulty.LongestWord);

    static bool AreNested(string a, string b)
    {
        var (shorter, longer) = a.Length < b.Length ? (a, b) : (b, a);
        return longer.Contains(shorter) || longer.Contains(string.Concat(shorter.Reverse()));
    }

    static string KeyOf(IEnumerable<string> words) => string.Join(' ', words.Order(StringComparer.Ordinal));
}
