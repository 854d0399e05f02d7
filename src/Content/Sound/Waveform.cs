using NVorbis;

namespace Quillon.Content.Sound;

/// <summary>Stereo sound as interleaved samples from -1 to 1, with the measures that a clip is judged by.</summary>
public sealed class Waveform(float[] samples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Channels / SampleRate;
    public float Peak => samples.Max(Math.Abs);
    public double PeakDecibels => Decibels(Peak);
    public double AverageDecibels => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    /// <summary>The jump from the last sample to the first, which is heard as a click when a loop starts over.</summary>
    public double SeamDecibels =>
        Decibels(Enumerable.Range(0, Channels).Max(side => Math.Abs(samples[side] - samples[^(Channels - side)])));

    public static Waveform Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        if (reader.SampleRate != SampleRate || reader.Channels != Channels)
            throw new ContentException($"A clip has to be stereo at {SampleRate} Hz.");

        var samples = new float[reader.TotalSamples * Channels];
        return new Waveform(samples[..reader.ReadSamples(samples, 0, samples.Length)]);
    }

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * SampleRate) * Channels;

    public Waveform Between(double fromSeconds, double toSeconds) =>
        new(samples[SampleCount(fromSeconds)..SampleCount(toSeconds)]);

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
