namespace Quillon.Game.Ui;

/// <summary>Keeps a label counting down to a moment on the local clock: "2d5h", "1d", "3:04:05", then a closing text.</summary>
public sealed class Countdown(Label label, string endedText = "00:00:00") : Component
{
    DateTime m_EndTime;
    long? m_ShownSeconds;

    public DateTime EndTime
    {
        get => m_EndTime;
        set
        {
            m_EndTime = value;
            Refresh();
        }
    }

    /// <summary>Stands between the days and the hours.</summary>
    public string AfterDays { get; set; } = "";

    /// <summary>A capsule with a clock and the time that is left.</summary>
    public static Countdown Create(string endedText = "00:00:00", Color? color = null) =>
        Pill(310, 72, color ?? Palette.Ink)
            .With(
                Picture("Glyph/clock-fill", 48).Tinted(Palette.Gold).At(Anchor.Left, 40),
                Texts.Heading("", 42).Tinted(Color.White).Boxed(216, 60).At(24, 0).Out(out var time)
            )
            .Node.AddComponent(new Countdown(time, endedText));

    public void Refresh()
    {
        var left = m_EndTime - Clock.Now;
        var seconds = left < TimeSpan.Zero ? -1 : (long)left.TotalSeconds;
        // With days left, the text changes only by the hour.
        if (left.Days > 0)
            seconds -= seconds % TimeSpan.SecondsPerHour;
        if (seconds == m_ShownSeconds)
            return;
        m_ShownSeconds = seconds;
        label.Text = left switch
        {
            { Ticks: < 0 } => endedText,
            { Days: 0 } => $"{left.Hours}:{left.Minutes:d2}:{left.Seconds:d2}",
            { Hours: 0 } => $"{left.Days}d",
            _ => $"{left.Days}d{AfterDays}{left.Hours}h",
        };
    }

    protected override void Update() => Refresh();
}
