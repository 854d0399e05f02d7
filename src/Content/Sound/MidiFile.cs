/*
 * Flattens a score into timed messages, sorts them by tick and writes each with its distance from
 * the one before. Tempo comes first and the end marker last, and a voice's place in the score is
 * its channel number.
 */
namespace Quillon.Content.Sound;

/// <summary>Writes a score as a standard MIDI file of one track, with a channel for each voice.</summary>
public static class MidiFile
{
    /// <summary>The tenth channel plays drums whatever its program.</summary>
    public const int MaxVoices = 9;

    const int TicksPerBeat = 960;
    const byte NoteOff = 0x80;
    const byte NoteOn = 0x90;
    const byte ControlChange = 0xB0;
    const byte ProgramChange = 0xC0;
    const byte PanControl = 10;
    const byte ReverbControl = 91;

    static readonly byte[] s_SetTempo = [0xFF, 0x51, 3];
    static readonly byte[] s_EndOfTrack = [0xFF, 0x2F, 0];

    /// <summary>The track lasts <paramref name="tailSeconds"/> longer than its notes, to let them die away.</summary>
    public static byte[] From(Score score, double tailSeconds)
    {
        // At 120 beats a minute this is 500,000, which must fit in three bytes.
        var microsecondsPerBeat = (int)Math.Round(60e6 / score.BeatsPerMinute);
        Message[] messages =
        [
            new(0, [.. s_SetTempo, .. BigEndian(microsecondsPerBeat, 3)]),
            .. score.Voices.SelectMany((voice, channel) => Messages(voice, channel, score.Reverb)),
            new(score.Beats + tailSeconds * score.BeatsPerMinute / 60, s_EndOfTrack),
        ];

        var track = new List<byte>();
        var tick = 0;
        // The sort is stable, so at equal ticks messages keep the order they were built in: a
        // voice's program and controls precede its notes, and a note's end precedes the start of
        // the next one listed.
        foreach (var message in messages.OrderBy(message => message.Tick))
        {
            track.AddRange([.. VariableLength(message.Tick - tick), .. message.Bytes]);
            tick = message.Tick;
        }

        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2)];
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, [.. track])];
    }

    static IEnumerable<Message> Messages(Voice voice, int channel, int reverb)
    {
        // The low four bits of the status byte carry the channel: NoteOn on channel 2 is 0x92.
        Message At(double beat, byte status, params int[] data) =>
            new(beat, [(byte)(status | channel), .. data.Select(value => (byte)value)]);

        yield return At(0, ProgramChange, voice.Program);
        // Pan runs from -100 to 100 and lands on 1 to 127, with 64 as the centre.
        yield return At(0, ControlChange, PanControl, 64 + voice.Pan * 63 / 100);
        yield return At(0, ControlChange, ReverbControl, reverb * 127 / 100);
        foreach (var note in voice.Notes)
        {
            yield return At(note.Start, NoteOn, note.Key, note.Velocity);
            yield return At(note.End, NoteOff, note.Key, 0);
        }
    }

    static byte[] Chunk(ReadOnlySpan<byte> name, byte[] body) => [.. name, .. BigEndian(body.Length, 4), .. body];

    static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> (8 * (size - place))));

    /// <summary>
    /// Seven bits go in each byte, the highest first, and all but the last have the top bit set:
    /// 960 becomes 0x87 0x40, and 0 a single zero byte.
    /// </summary>
    static List<byte> VariableLength(int value)
    {
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value & 0x7F | 0x80));
        return bytes;
    }

    readonly record struct Message(double Beat, byte[] Bytes)
    {
        /// <summary>
        /// Rounding the absolute position, not the gaps, keeps errors from adding up over the
        /// track.
        /// </summary>
        public int Tick => (int)Math.Round(Beat * TicksPerBeat);
    }
}
