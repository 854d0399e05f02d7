using Quillon.Content.Words;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>
/// Chooses the words for the levels of one theme: everyday ones first, then the least used, and of those the ones that
/// repeat least of any recent visit, so that a returning theme brings mostly new words.
/// </summary>
public sealed class WordPicker(Theme theme, IReadOnlySet<string> everydayWords)
{
    /// <summary>A theme must have this many words to spare, so that there is a choice.</summary>
    const int SpareWords = 3;

    /// <summary>
    /// A word of the last visit waits as if it had been used this much more, and more again for each word of that visit
    /// already chosen. Older visits count for less, by a step a visit.
    /// </summary>
    const double RepeatWait = 5;
    const double RepeatFade = 0.8;
    const int RememberedVisits = 6;

    /// <summary>How many earlier uses the luck of the draw can outweigh.</summary>
    const double Luck = 1.5;

    /// <summary>Each draw that found no layout gives luck this much more say, so a set that will not lie is let go.</summary>
    const double LuckGrowth = 0.05;

    /// <summary>How much more each failed draw leans toward shorter or longer words, in uses per letter.</summary>
    const double LeanStep = 0.05;

    /// <summary>
    /// Beyond this many draws, the theme's past visits give way to the length of its words, by a share a draw: the
    /// wear of a theme whose long words were all used last time would otherwise outweigh any lean. A visit then still
    /// brings more new words than it repeats, as a rule rather than a cost.
    /// </summary>
    const int PatientDraws = 200;
    const double WearFade = 0.9;
    const int MostDraws = 300;

    readonly Dictionary<string, int> m_Uses = [];

    /// <summary>The words of the theme's last visits, the latest first.</summary>
    readonly List<HashSet<string>> m_RecentVisits = [];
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
            double history = Math.Pow(WearFade, Math.Max(0, draw - PatientDraws));
            var words = Draw(difficulty, lean, history, Luck * (1 + LuckGrowth * draw), random);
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
        foreach (string word in words)
            m_Uses[word] = m_Uses.GetValueOrDefault(word) + 1;
        m_RecentVisits.Insert(0, [.. words]);
        if (m_RecentVisits.Count > RememberedVisits)
            m_RecentVisits.RemoveAt(RememberedVisits);
    }

    /// <summary>
    /// Takes the cheapest word again and again; a word grows dearer as its visits are repeated. The theme's past visits
    /// count in full while <paramref name="history"/> is 1.
    /// </summary>
    List<string> Draw(Difficulty difficulty, double lean, double history, double luck, SubtractiveRandom random)
    {
        var candidates = Fitting(theme, difficulty)
            .Select(word =>
                (Word: word, Cost: history * Wear(word, difficulty) + lean * word.Length + luck * random.NextDouble())
            )
            .ToList();
        var words = new List<string>();
        int[] repeated = new int[m_RecentVisits.Count];
        int mostRepeats = history < 1 ? (difficulty.WordCount - 1) / 2 : difficulty.WordCount;
        while (words.Count < difficulty.WordCount)
        {
            var fitting = candidates.Where(candidate =>
                !words.Exists(word => AreNested(word, candidate.Word))
                && !(repeated.Length > 0 && repeated[0] >= mostRepeats && m_RecentVisits[0].Contains(candidate.Word))
            );
            if (!fitting.Any())
                break;
            var (chosen, _) = fitting.MinBy(candidate =>
                candidate.Cost + history * RepeatCost(candidate.Word, repeated)
            );
            words.Add(chosen);
            candidates.RemoveAll(candidate => candidate.Word == chosen);
            for (int visit = 0; visit < repeated.Length; visit++)
                repeated[visit] += m_RecentVisits[visit].Contains(chosen) ? 1 : 0;
        }
        words.Sort(StringComparer.Ordinal);
        return words;
    }

    double RepeatCost(string word, int[] repeated)
    {
        double cost = 0;
        for (int visit = 0; visit < repeated.Length; visit++)
        {
            if (m_RecentVisits[visit].Contains(word))
                cost += RepeatWait * Math.Pow(RepeatFade, visit) * (1 + repeated[visit]);
        }
        return cost;
    }

    double Wear(string word, Difficulty difficulty) =>
        m_Uses.GetValueOrDefault(word) + (everydayWords.Contains(word) ? 0 : difficulty.UncommonWait);

    static IEnumerable<string> Fitting(Theme theme, Difficulty difficulty) =>
        theme.Words.Where(word => word.Length <= difficulty.LongestWord);

    static bool AreNested(string a, string b)
    {
        var (shorter, longer) = a.Length < b.Length ? (a, b) : (b, a);
        return longer.Contains(shorter) || longer.Contains(string.Concat(shorter.Reverse()));
    }

    static string KeyOf(IEnumerable<string> words) => string.Join(' ', words.Order(StringComparer.Ordinal));
}
