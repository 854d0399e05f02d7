using Quillon.Content.Workbooks;

namespace Quillon.Tools.Dictionary;

// What the export reads from the workbooks and writes to them.
public sealed partial class DictionaryOutTest
{
    const string LevelsSuffix = @"\LevelEditor/LevelsNormal.xlsx";
    const string DefinitionsSuffix = @"\ExcelToOut/WordData/DataDictionary";
    const string NotFoundSuffix = @"\ExcelToOut/WordData/NotDataDictionary.xlsx";

    /// <summary>The words that have a definition row, by their length.</summary>
    readonly Dictionary<int, HashSet<string>> m_DefinedWords = [];

    /// <summary>How many of the definitions received are in their workbooks.</summary>
    int m_WrittenCount;

    WordWorkbook NotFound => new(PathOf(NotFoundSuffix));

    /// <summary>Writes the definitions that have not been written yet. After a failure, the rest wait for the next time.</summary>
    public void AddJson() =>
        Attempt(() =>
        {
            for (; m_WrittenCount < IsWordDataOutAdd.Count; m_WrittenCount++)
                SeveAllData(IsWordDataOutAdd[m_WrittenCount].word.Length, IsWordDataOutAdd[m_WrittenCount]);
        });

    /// <param name="WordCount">The word's length.</param>
    public void SeveAllData(int WordCount, WordData OutDataOne)
    {
        Definitions(WordCount).Append(OutDataOne.word, string.Join('|', OutDataOne.wordData));
        // Otherwise every scan would fill the queue with the same words again.
        DefinedWords(WordCount).Add(OutDataOne.word);
    }

    /// <param name="WordCount">Despite its name, the word that the service does not know.</param>
    public void SeveNotGetDataData(string WordCount) => NotFound.Append(WordCount.ToLowerInvariant());

    /// <summary>The defined words of one length, or null.</summary>
    public List<string>? AllOutPlaying(int WordCount) => Definitions(WordCount).ReadWords();

    /// <summary>The words that the service does not know, or null.</summary>
    public List<string>? AllNotGetDataOutPlaying() => NotFound.ReadWords();

    /// <summary>Lets a word that was not found be asked for again.</summary>
    public void DisWorksheetRow(string Word) => NotFound.Remove(Word);

    IEnumerable<string> UndefinedWords()
    {
        var levels = LevelWorkbook.Open(PathOf(LevelsSuffix));
        HashSet<string> notFound = [.. AllNotGetDataOutPlaying() ?? []];
        return from row in Enumerable.Range(1, levels.LastUsedRow).Skip(LevelWorkbook.FirstRow - 1)
            from entry in levels.WordsAt(row).Split('|')
            let word = entry.Split('-') is [_, _, var text, ..]
                ? text.ToLowerInvariant()
                : throw levels.WordsError(row, $"\"{entry}\" is not a direction, a cell and a word")
            where !DefinedWords(word.Length).Contains(word) && !notFound.Contains(word)
            select word;
    }

    HashSet<string> DefinedWords(int length) =>
        m_DefinedWords.TryGetValue(length, out var words)
            ? words
            : m_DefinedWords[length] = [.. AllOutPlaying(length) ?? []];

    WordWorkbook Definitions(int length) => new(PathOf($"{DefinitionsSuffix}{length}.xlsx"));

    string PathOf(string suffix) => dataFolder + suffix.Replace('\\', Path.DirectorySeparatorChar);
}
