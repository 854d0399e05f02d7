/*
 * Creates the rows of simulated players for the theme day and the feather day and adds to their
 * counts as time passes. The two static boards differ only in their number bands; the rows and the
 * count of steps done belong to the caller, who passes both to CatchUp and has to keep them
 * together, since the steps done decide how much growth is still owed. Repair brings loaded rows
 * and steps back into range.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>How a board of simulated players starts, and how it grows with every half hour of its event.</summary>
sealed class SimulatedBoard
{
    const int SuperPlayers = 5;
    const int NormalPlayers = 15;
    const int MinutesPerStep = 30;
    const int StepsPerDay = 24 * 60 / MinutesPerStep;

    public static readonly SimulatedBoard ThemeDay = new()
    {
        SuperStart = new(10, 20),
        NormalStart = new(5, 10),
        Growth =
        [
            new(Below: 0.5f, Super: new(55, 99), Normal: new(60, 69), Default: new(40, 49)),
            new(Below: 0.65f, Super: new(50, 59), Normal: new(40, 59), Default: new(30, 39)),
            new(Below: 0.8f, Super: new(100, 119), Normal: new(70, 89), Default: new(45, 54)),
            new(Below: 0.9f, Super: new(20, 54), Normal: new(20, 39), Default: new(20, 29)),
            new(Below: float.MaxValue, Super: new(95, 119), Normal: new(80, 99), Default: new(50, 59)),
        ],
    };

    public static readonly SimulatedBoard FeatherDay = new()
    {
        SuperStart = new(7, 12),
        NormalStart = new(3, 7),
        Growth =
        [
            new(Below: 0.5f, Super: new(60, 84), Normal: new(40, 49), Default: new(25, 34)),
            new(Below: 0.65f, Super: new(35, 59), Normal: new(25, 34), Default: new(20, 29)),
            new(Below: 0.8f, Super: new(75, 109), Normal: new(50, 69), Default: new(30, 39)),
            new(Below: 0.9f, Super: new(10, 34), Normal: new(10, 24), Default: new(10, 19)),
            new(Below: float.MaxValue, Super: new(60, 84), Normal: new(50, 59), Default: new(35, 44)),
        ],
    };

    Band SuperStart { get; init; }
    Band NormalStart { get; init; }
    Odds[] Growth { get; init; } = [];

    /// <summary>
    /// Gives each listed name but the player's a row. Five random rows become Super and fifteen
    /// Normal, each with a drawn starting count; the others stay as a new row begins. The name list
    /// therefore has to leave at least twenty rows.
    /// </summary>
    public List<TRow> Create<TRow>(string playerName)
        where TRow : class, ISimulatedPlayer, new()
    {
        var rows = ActivityConst
            .PlayerNames.Where(name => name != playerName)
            .Select(name => new TRow { Name = name })
            .ToList();
        // A second list of the same row objects: removing a picked one keeps it from being picked
        // twice, while the board keeps it and sees its new kind and count.
        var unpicked = rows.ToList();
        Promote(SuperPlayers, RivalKind.Super, SuperStart);
        Promote(NormalPlayers, RivalKind.Normal, NormalStart);
        return rows;

        void Promote(int count, RivalKind kind, Band start)
        {
            for (var i = 0; i < count; i++)
            {
                var row = unpicked.GetAndRemoveRandomItem();
                row.Kind = kind;
                row.ItemCount = start.Draw();
            }
        }
    }

    /// <summary>
    /// Applies the steps that have come due since <paramref name="stepsDone"/>, sorts the leader to the top, and says
    /// whether anything has changed.
    /// </summary>
    public bool CatchUp<TRow>(List<TRow> rows, ref int stepsDone, DateTime eventStart)
        where TRow : class, ISimulatedPlayer
    {
        // Sunday's board is drawn in the morning; its players, like the player, only begin when the event does.
        var stepsDue = Math.Max(0, (int)(Clock.Now - eventStart).TotalMinutes / MinutesPerStep);
        // Each player draws anew for each missed step. At 95 minutes three steps are due, so with
        // one done every row grows twice.
        foreach (var row in rows)
        {
            for (var step = stepsDone; step < stepsDue; step++)
                row.ItemCount += DrawGrowth(row.Kind);
        }
        // Sorted even when no step was due, because Create leaves the rows in the order of the
        // names.
        rows.Sort((a, b) => b.ItemCount.CompareTo(a.ItemCount));
        var hasChanged = stepsDone != stepsDue;
        stepsDone = stepsDue;
        return hasChanged;
    }

    public static void Repair<TRow>(List<TRow> rows, ref int stepsDone)
        where TRow : class, ISimulatedPlayer
    {
        // Steps may be negative, down to a day's worth of 48.
        SaveRepair.Count(ref stepsDone, min: -StepsPerDay);
        // Also drops null rows, which the loop below could not handle.
        rows.RemoveAll(row => string.IsNullOrEmpty(row?.Name));
        foreach (var row in rows)
        {
            row.ItemCount = Math.Clamp(row.ItemCount, 0, SaveRepair.MaxCount);
            if (!Enum.IsDefined(row.Kind))
                row.Kind = RivalKind.Default;
        }
    }

    /// <summary>
    /// One roll picks the row of Growth, and a second draw picks the amount within the kind's band.
    /// On the theme day a roll of 0.7 passes 0.5 and 0.65 and stops at 0.8, so a Super player gains
    /// 100 to 119. The Below values have to rise, and the last has to exceed every roll, or the
    /// index would run off the end.
    /// </summary>
    int DrawGrowth(RivalKind kind)
    {
        var roll = Rng.Value;
        var index = 0;
        while (roll >= Growth[index].Below)
            index++;
        return Growth[index].For(kind).Draw();
    }

    /// <summary>Both ends are included.</summary>
    readonly record struct Band(int Min, int Max)
    {
        public int Draw() => Rng.Between(Min, Max);
    }

    /// <summary>
    /// One row of a growth table, used for rolls under Below that no earlier row has taken.
    /// </summary>
    sealed record Odds(float Below, Band Super, Band Normal, Band Default)
    {
        public Band For(RivalKind kind) =>
            kind switch
            {
                RivalKind.Super => Super,
                RivalKind.Normal => Normal,
                _ => Default,
            };
    }
}
