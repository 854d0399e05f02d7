namespace Quillon.Game.Shell.Player;

/// <summary>The totals of play time that are reported, each once and in order.</summary>
static class PlayTimeMilestones
{
    // A milestone fires on the counter that the one before it leaves. Saved counters rely on there being no 8.
    static readonly (int Minutes, int Counter)[] s_Milestones =
    [
        (10, 1),
        (15, 2),
        (20, 3),
        (25, 4),
        (30, 5),
        (35, 6),
        (40, 7),
        (50, 9),
        (60, 10),
        (80, 11),
        (100, 12),
        (120, 13),
    ];

    /// <summary>Moves the counter past every milestone reached; gives the minutes of the last, or null for none.</summary>
    public static int? Advance(ref int counter, int secondsPlayed)
    {
        int? reached = null;
        var required = 0;
        foreach (var milestone in s_Milestones)
        {
            if (secondsPlayed / 60 < milestone.Minutes)
                break;
            if (counter == required)
                (reached, counter) = milestone;
            required = milestone.Counter;
        }
        return reached;
    }
}
