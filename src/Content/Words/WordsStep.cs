/*
 * Gathers the themes of the fixed levels and of the theme files, and derives two kinds of assets
 * from them. WriteWordLists merges their words with the vocabulary, and WriteDefinitions spreads
 * the compiled glossary over tables by word length. A blocked target word stops the build before
 * either writes anything.
 */
using Quillon.Content.Levels;
using Quillon.Content.Tables;
using Quillon.Game.Board.Levels;
using Quillon.Game.Shell.Tables;

namespace Quillon.Content.Words;

/// <summary>Builds the extra-word lists and the definitions of the target words.</summary>
public static class WordsStep
{
    public static void Build(SourceFolder sources, AssetWriter assets)
    {
        Theme[] themes = [.. FixedLevels.ReadThemes(sources), .. ThemeReader.ReadAll(sources)];
        WriteWordLists(sources, assets, themes);
        WriteDefinitions(assets, themes);
    }

    static void WriteWordLists(SourceFolder sources, AssetWriter assets, Theme[] themes)
    {
        var blocked = BlockList.ForWordLists(sources);
        var targets = themes.SelectMany(theme => theme.Entries).ToList();
        // Targets need their own check, because they join the lists below after the blocked words
        // have been taken out.
        if (targets.Find(entry => blocked.Contains(entry.Word)) is { } offensive)
            throw offensive.Line.Error($"{offensive.Word} is on the list of offensive words");

        var vocabulary = Vocabulary.All(sources).ToHashSet();
        int refused = vocabulary.RemoveWhere(blocked.Contains);
        // Union lists a word once, however many themes share it. Sorting before the grouping
        // leaves each list sorted.
        var words = vocabulary.Union(targets.Select(entry => entry.Word)).Order(StringComparer.Ordinal);
        Console.WriteLine($"words: {refused} words of the lists refused, {vocabulary.Count} accepted");
        foreach (var list in words.GroupBy(LevelResources.WordList))
            assets.WriteLines($"{list.Key}.txt", list);

        assets.WriteText("Words/NOTICE.txt", sources.Text("words/NOTICE.txt"));
        assets.RemoveStale("Words");
    }

    static void WriteDefinitions(AssetWriter assets, Theme[] themes)
    {
        // IDs start again at 1 in each table: the five-letter words go to datadictionary5 as 1, 2,
        // 3 in glossary order.
        foreach (var table in Glossary.Compile(themes).GroupBy(entry => entry.Word.Length))
        {
            var rows = table.Select(
                (entry, index) =>
                    new DRDicData
                    {
                        ID = index + 1,
                        Word = entry.Word.ToLowerInvariant(),
                        WordData = string.Join('|', entry.Lines),
                    }
            );
            TableBuilder.Write(assets, $"datadictionary{table.Key}", rows);
        }
    }
}
