namespace Quillon.Content.Sound;

/// <summary>A piece of music or a sound effect as written. Times are in beats unless they say otherwise.</summary>
public sealed class Score
{
    public double BeatsPerMinute { get; set; } = 60;

    /// <summary>When set, every bar is checked against it.</summary>
    public int? BeatsPerBar { get; set; }

    /// <summary>The level of the clip's loudest sample, in decibels relative to full scale.</summary>
    public double PeakDecibels { get; set; } = -12;

    /// <summary>How much of the room is heard, from 0 to 100.</summary>
    public int Reverb { get; set; }

    /// <summary>The time by which an effect has faded out. A score without one is a loop.</summary>
    public double? EffectSeconds { get; set; }

    public List<Voice> Voices { get; } = [];

    public double Beats => Voices.Max(voice => voice.Beats);
    public double Seconds => EffectSeconds ?? Beats * 60 / BeatsPerMinute;
}

/// <summary>One instrument's part. <paramref name="program"/> is its General MIDI number, counted from 0.</summary>
public sealed class Voice(int program)
{
    public int Program => program;

    /// <summary>From -100 (left) to 100 (right).</summary>
    public int Pan { get; set; }

    /// <summary>Whether notes ring on to the end of their bar.</summary>
    public bool Pedal { get; set; }

    /// <summary>The length of the part, rests included.</summary>
    public double Beats { get; set; }

    public List<Note> Notes { get; } = [];
}

/// <summary>A note, with its key and velocity as MIDI numbers.</summary>
public readonly record struct Note(int Key, int Velocity, double Start, double End);
