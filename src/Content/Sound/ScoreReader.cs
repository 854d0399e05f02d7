/*
 * Builds a Score from its text, one line at a time. Read feeds lines to ReadLine, which applies a
 * setting or passes bars to ReadBar, and that passes chords to ReadChord. The reader keeps state
 * between lines: the note length, the velocity and the voice added last, which receives notes, pan
 * and pedal. A 'voice' line must therefore come before those, and a meter or pedal governs only
 * the bars read after it.
 */
using System.Text.RegularExpressions;

namespace Quillon.Content.Sound;

/// <summary>Reads the notation of content/music, which content/README.md describes.</summary>
public sealed partial class ScoreReader
{
    const int MaxMidiValue = 127;
    const int DefaultVelocity = 64;
    /// <summary>
    /// A key's index is its distance from C in semitones, with spaces holding the places of the
    /// black keys: E is 4, F is 5, B is 11. The length of 12 is the size of an octave, so no space
    /// may be dropped.
    /// </summary>
    const string KeysOfAnOctave = "C D EF G A B";

    static readonly Dictionary<string, int> s_Instruments = new()
    {
        ["piano"] = 0,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["bass"] = 32,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["strings"] = 49,
        ["horn"] = 60,
        ["flute"] = 73,
        ["kalimba"] = 108,
        ["woodblock"] = 115,
    };

    readonly Score m_Score = new();
    /// <summary>
    /// This length, in beats, and the velocity stay in force across chords, bars and lines until a
    /// word changes them or StartVoice resets them.
    /// </summary>
    double m_NoteBeats;
    int m_Velocity;

    public static Score Read(SourceFolder sources, string path)
    {
        var reader = new ScoreReader();
        foreach (var line in sources.Lines(path))
            reader.ReadLine(line);

        var score = reader.m_Score;
        // This also stops a score without voices, for which the maximum in Score.Beats would
        // throw.
        if (!score.Voices.Any(voice => voice.Notes.Count > 0))
            throw new ContentException($"{path}: the score has no notes");
        if (score.Voices.Count > MidiFile.MaxVoices)
            throw new ContentException($"{path}: a score has at most {MidiFile.MaxVoices} voices");
        return score;
    }

    void ReadLine(SourceLine line)
    {
        // A setting matches only with the right number of words. A lone 'tempo' falls through to
        // the notes and is refused there, as no pitch or for want of a voice.
        switch (Words(line.Text))
        {
            case ["tempo", var value]:
                m_Score.BeatsPerMinute = line.Decimal(value, 20, 1000);
                break;
            case ["meter", var value]:
                m_Score.BeatsPerBar = (int)line.Decimal(value, 1, 16);
                break;
            case ["peak", var value]:
                m_Score.PeakDecibels = line.Decimal(value, -60, -1);
                break;
            case ["reverb", var value]:
                m_Score.Reverb = (int)line.Decimal(value, 0, 100);
                break;
            case ["seconds", var value]:
                m_Score.EffectSeconds = line.Decimal(value, 0.01, 10);
                break;
            case ["voice", var instrument]:
                StartVoice(line, instrument);
                break;
            case ["pan", var value]:
                CurrentVoice(line).Pan = (int)line.Decimal(value, -100, 100);
                break;
            case ["pedal"]:
                CurrentVoice(line).Pedal = true;
                break;
            default:
                foreach (var bar in line.Text.Split('|', StringSplitOptions.RemoveEmptyEntries))
                    ReadBar(line, bar);
                break;
        }
    }

    void StartVoice(SourceLine line, string instrument)
    {
        if (!s_Instruments.TryGetValue(instrument, out var program))
            throw line.Error($"'{instrument}' is not one of {string.Join(", ", s_Instruments.Keys)}");
        m_Score.Voices.Add(new Voice(program));
        m_NoteBeats = 1;
        m_Velocity = DefaultVelocity;
    }

    void ReadBar(SourceLine line, string bar)
    {
        var voice = CurrentVoice(line);
        var (start, firstNote) = (voice.Beats, voice.Notes.Count);
        foreach (var word in Words(bar))
        {
            if (word.StartsWith('@'))
                m_Velocity = (int)line.Decimal(word[1..], 1, MaxMidiValue);
            else
                ReadChord(line, word, voice);
        }

        var beats = voice.Beats - start;
        // A bar may span several measures: with a meter of 4, 8 beats pass, while 6 leave 2 and
        // fail. Rounding admits thirds, as three notes of 1.333 make 3.999, which counts as 4.
        if (m_Score.BeatsPerBar is { } meter && Math.Round(beats, 2) % meter != 0)
            throw line.Error($"the bar '{bar.Trim()}' has {beats} beats, not {meter}");

        // The bar's end is known only now, so the pedal stretches the notes added since firstNote
        // to it.
        for (var i = firstNote; voice.Pedal && i < voice.Notes.Count; i++)
            voice.Notes[i] = voice.Notes[i] with { End = voice.Beats };
    }

    void ReadChord(SourceLine line, string word, Voice voice)
    {
        var parts = word.Split(':', 2);
        // A length outlives its chord: after 'C4+E4:2', a plain 'G4' lasts 2 beats too.
        if (parts is [_, var beats])
            m_NoteBeats = line.Decimal(beats, 0.01, 1000);

        // A '-' adds no note, but the voice still moves on by the length below, which makes it a
        // rest.
        foreach (var pitch in parts[0].Split('+').Where(pitch => pitch != "-"))
            voice.Notes.Add(new Note(Key(line, pitch), m_Velocity, voice.Beats, voice.Beats + m_NoteBeats));
        voice.Beats += m_NoteBeats;
    }

    Voice CurrentVoice(SourceLine line) =>
        m_Score.Voices.LastOrDefault() ?? throw line.Error("expected a setting, or a 'voice' line before this one");

    static int Key(SourceLine line, string pitch)
    {
        if (!PitchPattern().IsMatch(pitch))
            throw line.Error($"'{pitch}' is not a pitch such as C4, F#5 or Bb3");

        var octave = pitch[^1] - '0';
        var accidental = pitch.Count('#') - pitch.Count('b');
        // C4 gives 5 * 12 + 0 = 60, and Bb3 gives 4 * 12 + 11 - 1 = 58. The pattern keeps results
        // between 11 (Cb0) and 120 (B#8), inside the MIDI range.
        return (octave + 1) * KeysOfAnOctave.Length + KeysOfAnOctave.IndexOf(pitch[0]) + accidental;
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex PitchPattern();
}
