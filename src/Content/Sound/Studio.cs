/*
 * Runs two command-line programs that trade files with this process through one temporary folder.
 * Perform writes a MIDI file and reads back raw samples; Encode writes raw samples and reads back
 * an Ogg clip. Both rely on Run to wait for the program's end, so that the output is complete when
 * they read it. File names are fixed, so a call overwrites the files of the one before, and calls
 * must not overlap. After Dispose the folder is gone and neither method can work.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillon.Content.Sound;

/// <summary>Performs scores with fluidsynth and encodes clips with oggenc, in a temporary folder of its own.</summary>
public sealed class Studio : IDisposable
{
    const string SoundFontVariable = "QUILLON_SOUNDFONT";
    const string DefaultSoundFont = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3";
    const double TailSeconds = 10;

    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("quillon-sound-");

    public Waveform Perform(Score score)
    {
        // Made absolute because fluidsynth runs in the temporary folder, where a relative path
        // would lead elsewhere.
        var soundFont = Path.GetFullPath(Environment.GetEnvironmentVariable(SoundFontVariable) ?? DefaultSoundFont);
        if (!File.Exists(soundFont))
            throw new ContentException($"{soundFont} is missing: install it, or name another in {SoundFontVariable}.");

        File.WriteAllBytes(PathOf("score.mid"), MidiFile.From(score, TailSeconds));
        Run(
            "fluidsynth",
            ["--no-midi-in", "--no-shell", "--quiet", "--chorus=0", $"--sample-rate={Waveform.SampleRate}"],
            ["-o", "synth.reverb.room-size=0.7", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=0.8"],
            ["-o", "synth.dynamic-sample-loading=1"],
            ["--audio-file-type=raw", "--audio-file-format=float", "--fast-render=performance.raw"],
            [soundFont, "score.mid"]
        );
        // The file is bare 32-bit floats without a header, so its bytes are reinterpreted: one
        // second takes 44,100 * 2 * 4 = 352,800 of them.
        return new Waveform([.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(PathOf("performance.raw")))]);
    }

    public byte[] Encode(Waveform clip)
    {
        // Samples must lie from -1 to 1: 0.5 becomes 16384, but 1.1 would give 36044, more than a
        // short holds. Raw input is 16-bit to oggenc unless it is told otherwise.
        short[] samples = [.. clip.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        File.WriteAllBytes(PathOf("clip.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));
        // Left to itself, the encoder draws a random serial number, and no two builds would be alike.
        Run(
            "oggenc",
            ["--raw", $"--raw-rate={Waveform.SampleRate}", $"--raw-chan={Waveform.Channels}"],
            ["--quiet", "--quality=5", "--serial=1", "--output=clip.ogg", "clip.raw"]
        );
        return File.ReadAllBytes(PathOf("clip.ogg"));
    }

    public void Dispose() => m_Folder.Delete(recursive: true);

    string PathOf(string file) => Path.Combine(m_Folder.FullName, file);

    void Run(string program, params string[][] arguments)
    {
        var start = new ProcessStartInfo(program, arguments.SelectMany(group => group))
        {
            WorkingDirectory = m_Folder.FullName,
        };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new ContentException($"{program} failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception error)
        {
            // Process.Start throws this exception when the program is not found, before there is
            // any exit code to check.
            throw new ContentException($"{program} could not be started. Is it installed? {error.Message}");
        }
    }
}
