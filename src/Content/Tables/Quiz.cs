/*
 * Turns each line of a quiz source into a question, numbered by its place among the lines that are
 * neither blank nor comments. Inserting a line shifts the ids after it and, for choices, the slots
 * of the right answers too.
 */
using Quillon.Game.Shell.Tables;

namespace Quillon.Content.Tables;

/// <summary>Reads the daily quiz's two lists of questions. A question's id is its position, from 1.</summary>
public static class Quiz
{
    const string OptionLetters = "abcd";

    public static IEnumerable<DRRoriQuestion> WordQuestions(SourceFolder sources) =>
        sources.Lines("quiz/words.txt").Select(WordQuestion);

    public static IEnumerable<DRAnswerQuestion> ChoiceQuestions(SourceFolder sources) =>
        sources.Lines("quiz/choices.txt").Select(ChoiceQuestion);

    static DRRoriQuestion WordQuestion(SourceLine line, int index)
    {
        var fields = line.Fields(2);
        return new DRRoriQuestion
        {
            ID = index + 1,
            Question = fields[0],
            Answer = fields[1],
        };
    }

    static DRAnswerQuestion ChoiceQuestion(SourceLine line, int index)
    {
        var fields = line.Fields(1 + OptionLetters.Length);
        // The source puts the right answer before the wrong ones, and this spreads it over the
        // slots. Index 5 gives 5 % 4 = 1, so it is inserted second and the letter is 'b'.
        var rightSlot = index % OptionLetters.Length;
        List<string> options = [.. fields[2..]];
        options.Insert(rightSlot, fields[1]);
        return new DRAnswerQuestion
        {
            ID = index + 1,
            Question = fields[0],
            OptionA = options[0],
            OptionB = options[1],
            OptionC = options[2],
            OptionD = options[3],
            Answer = OptionLetters[rightSlot].ToString(),
        };
    }
}
