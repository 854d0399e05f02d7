namespace Quillon.Soak.Monkeys;

/// <summary>What a monkey has done: a count of each kind of deed, and the last ones in full, to explain a failure.</summary>
sealed class Diary
{
    const int KeptLines = 25;

    readonly Queue<string> mLines = new();

    public Dictionary<string, int> Totals { get; } = [];

    public void Note(string deed, string detail = "")
    {
        Totals[deed] = Totals.GetValueOrDefault(deed) + 1;
        var screens = string.Join(' ', Playing.Sight.ShownPanels.Skip(1).Select(panel => panel.PanelName));
        mLines.Enqueue($"  frame {Time.FrameCount} [{screens}] {deed} {detail}");
        if (mLines.Count > KeptLines)
            mLines.Dequeue();
    }

    public override string ToString() => string.Join('\n', mLines);
}
