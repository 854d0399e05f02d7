/*
 * Runs the content build steps named on the command line, or the default ones when none is named.
 * The exit code is 0 for success, 1 for a content or workbook error and 2 for an unknown step
 * name.
 */
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Sound;
using Quillon.Content.Tables;
using Quillon.Content.Words;
using Quillon.Content.Workbooks;

BuildStep[] steps =
[
    new("words", WordsStep.Build),
    new("levels", LevelsStep.Build),
    new("tables", TableBuilder.Build),
    new("sound", SoundBuilder.Build, RunsByDefault: false),
];

var chosen = steps.Where(step => args.Length == 0 ? step.RunsByDefault : args.Contains(step.Name)).ToList();
// Repeated names count once: "levels levels" passes, while "levels levles" matches one step for
// two names and is refused.
if (chosen.Count < args.Distinct().Count())
{
    Console.Error.WriteLine($"Name any of these steps, or none: {string.Join(", ", steps.Select(step => step.Name))}");
    return 2;
}

try
{
    var repository = Repository.Find();
    AssetBuild.Run(chosen, new SourceFolder(repository.Content), repository.Assets, repository.Scratch);
    return 0;
}
catch (Exception error) when (error is ContentException or WorkbookException)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine("Nothing was written to assets.");
    return 1;
}
