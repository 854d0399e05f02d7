namespace Quillon.Content.Sound;

/// <summary>Turns a performance into a clip of the length and level that its score asks for.</summary>
public static class Mastering
{
    const float SilentShareOfPeak = 0.002f;
    const double FadedShareOfEffect = 0.4;

    public static Waveform Master(Waveform performance, Score score)
    {
        var length = Waveform.SampleCount(score.Seconds);
        var clip = score.EffectSeconds is null ? Loop(performance, length) : Effect(performance, length);
        var gain = (float)Math.Pow(10, score.PeakDecibels / 20) / clip.Peak;
        return new Waveform([.. clip.Samples.Select(sample => sample * gain)]);
    }

    // What still rings at the end is added to the beginning, so the sound runs on across the seam.
    static Waveform Loop(Waveform performance, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < performance.Samples.Length; i++)
            loop[i % length] += performance.Samples[i];
        return new Waveform(loop);
    }

    // Silence at the start would be felt as lag after a tap.
    static Waveform Effect(Waveform performance, int length)
    {
        var silence = performance.Peak * SilentShareOfPeak;
        var onset = Array.FindIndex(performance.Samples, sample => Math.Abs(sample) > silence);
        var heard = performance.Samples.Skip(onset - onset % Waveform.Channels).Take(length);
        return new Waveform([.. heard.Select((sample, i) => sample * FadeOut((double)i / length))]);
    }

    static float FadeOut(double progress)
    {
        var left = Math.Min(1, (1 - progress) / FadedShareOfEffect);
        return (float)(left * left * (3 - 2 * left));
    }
}
