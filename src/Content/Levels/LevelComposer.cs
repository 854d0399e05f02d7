/*
 * Searches for a board for each plan, trying layouts until one also gets filler letters that the
 * proofreader accepts. A single random source, seeded by the plan, serves the word draws, the
 * layouts and the filler seeds in turn, so one extra call to it shifts all that follows. The word
 * picker is shared by all plans given to the same composer and is told which words were used, so
 * keep the order of the plans stable.
 */
using Quillon.Content.Words;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>Turns the plans of one theme into levels, by a seeded search that always ends.</summary>
public sealed class LevelComposer(
    Theme theme,
    IReadOnlySet<string> everydayWords,
    Proofreader proofreader,
    FillerCensus? census = null
)
{
    const int LayoutsPerDraw = 40;
    const int LayoutsForChosenWords = 5000;
    const int SeedsPerLayout = 40;
    const int SeedLimit = 1_000_000;

    readonly WordPicker m_Picker = new(theme, everydayWords);

    public LevelData Compose(LevelPlan plan)
    {
        var random = new SubtractiveRandom(plan.Seed);
        // Chosen words have no substitute, so they get 5000 layouts; a drawn list gets 40 before
        // the next draw takes over.
        var attempts = plan.Words is { } chosen
            ? Enumerable.Repeat(chosen, LayoutsForChosenWords)
            : m_Picker.Draws(plan.Difficulty, random).SelectMany(draw => Enumerable.Repeat(draw, LayoutsPerDraw));

        foreach (var words in attempts)
        {
            if (BoardDraft.TryLayOut(words, plan.Difficulty, random) is not { } layout)
                continue;

            var level = new LevelData
            {
                LevelId = plan.Id,
                Title = theme.Title,
                Width = plan.Difficulty.Width,
                Height = plan.Difficulty.Height,
                Words = layout,
            };
            if (TrySeed(level, random))
            {
                // Marked only on success, so the words of failed attempts do not count as used.
                m_Picker.MarkUsed(words);
                return level;
            }
        }
        string remedy = plan.Words != null ? "choose other words" : "give the theme more words that suit the board";
        throw plan.Source.Error(
            $"{plan}: no layout found for {plan.Difficulty.Width}x{plan.Difficulty.Height}; {remedy}"
        );
    }

    /// <summary>Redraws the seed of the filler letters until they spell nothing they should not.</summary>
    bool TrySeed(LevelData level, SubtractiveRandom random)
    {
        for (int attempt = 0; attempt < SeedsPerLayout; attempt++)
        {
            level.Seed = random.Next(SeedLimit);
            if (!proofreader.FindStrays(level).Any())
            {
                // `attempt` equals the number of seeds refused so far: success on the third try
                // reports 2, and on the first 0.
                census?.Kept(attempt);
                return true;
            }
        }
        census?.Abandon(SeedsPerLayout);
        return false;
    }
}
