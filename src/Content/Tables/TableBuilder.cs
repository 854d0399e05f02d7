using Newtonsoft.Json;
using Quillon.Game.Shell.Tables;

namespace Quillon.Content.Tables;

/// <summary>Builds the configuration tables from content/tables, content/quiz and content/tour.</summary>
public static class TableBuilder
{
    public static void Build(SourceFolder sources, AssetWriter assets)
    {
        Plain<DRActivity>("Activity");
        Plain<DRActivityTuesday>("ActivityTuesday");
        Plain<DRActivityTwoDays>("ActivityTwoDays");
        Plain<DRActivityWeekend>("ActivityWeekend");
        Plain<DRActivityThemeDay>("ThemeDay");
        Plain<DRColorBg>("LevelBg");
        Plain<DRScoreSystemLevels>("ScoreSystemLevels");
        Write(assets, "RoriQuestion", Quiz.WordQuestions(sources));
        Write(assets, "AnswerQuestion", Quiz.ChoiceQuestions(sources));
        Write(assets, "WorldTour", TourCalendar.Rows(sources));

        void Plain<TRow>(string name)
            where TRow : class => Write(assets, name, PlainTable.Read<TRow>(sources, $"tables/{name}.txt"));
    }

    /// <summary>Writes a table with one row to a line, so that a change to a row is one line of a diff.</summary>
    public static void Write(AssetWriter assets, string name, IEnumerable<object> rows)
    {
        var lines = rows.Select(row => "\n" + JsonConvert.SerializeObject(row));
        assets.WriteText($"Table/{name}.json", $"[{string.Join(',', lines)}\n]\n");
    }
}
