/*
 * Measures the game's audio clips as they sound: each is found through Resources, decoded to a
 * Waveform and judged by length, loudness and strongest pitch. The tests get their waveforms from
 * Clip, which runs a headless app only while it loads one file. The music is also compared with
 * its written score, so the two lengths have to agree.
 */
using Quillon.Content;
using Quillon.Content.Sound;

namespace Quillon.Tests.Content;

public sealed class SoundContentTests
{
    const double InaudibleDecibels = -55;

    /// <summary>
    /// Listed from low to high; the test of rising notes relies on this order.
    /// </summary>
    static readonly string[] sLetterNotes = [.. Enumerable.Range(0, 6).Select(note => $"letter_select_{note}")];

    public static TheoryData<string> Effects =>
        [
            "sound_click1",
            "sound_click2",
            "OpenBox",
            "CanProp",
            "GetCoin",
            "Win",
            "True",
            "Hint",
            "Fairy",
            "Rocket",
            "RocketHit",
            "Shuffle",
            "Combo",
            "Token",
            .. sLetterNotes,
        ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectStartsAtOnceLeavesHeadroomAndEndsWithoutAClick(string name)
    {
        var clip = Clip(name);

        Assert.InRange(clip.Seconds, 0.05, 3);
        Assert.InRange(clip.PeakDecibels, -20, -6);
        // The first 30 ms must come within 20 dB of the clip's own peak, so quiet clips are held
        // to the same standard as loud ones.
        Assert.True(clip.Between(0, 0.03).PeakDecibels > clip.PeakDecibels - 20, "It starts late.");
        Assert.True(
            clip.Between(clip.Seconds - 0.001, clip.Seconds).PeakDecibels < InaudibleDecibels,
            "It is cut off."
        );
    }

    [Fact]
    public void TheMusicIsAQuietLoopWithNoGapAndNoClick()
    {
        var music = Clip("BG");
        var score = ScoreReader.Read(new SourceFolder(Repository.Find().Content), "music/BG.txt");

        Assert.True(music.Seconds >= 60);
        Assert.Equal(score.Seconds, music.Seconds, tolerance: 0.001);
        Assert.InRange(music.PeakDecibels, -20, -10);
        Assert.InRange(music.AverageDecibels, -34, -26);
        Assert.True(music.SeamDecibels < InaudibleDecibels, $"The seam jumps by {music.SeamDecibels:F1} dB.");
        // Looks at whole seconds only, so no window runs past the end: 64.5 seconds give windows
        // starting at 0 to 63.
        Assert.All(
            Enumerable.Range(0, (int)music.Seconds),
            second => Assert.InRange(music.Between(second, second + 1).AverageDecibels, -50, -20)
        );
    }

    [Fact]
    public void TheLetterNotesRiseAtAnEvenLoudness()
    {
        var clips = sLetterNotes.Select(Clip).ToList();
        var keys = clips.Select(StrongestKey).ToList();

        // Distinct makes the rise strict: two notes on one key would shorten the expected list.
        Assert.Equal(keys.Distinct().Order(), keys);
        Assert.InRange(clips.Max(clip => clip.AverageDecibels) - clips.Min(clip => clip.AverageDecibels), 0, 3);
    }

    static Waveform Clip(string name)
    {
        using var app = new HeadlessApp();
        return Waveform.Decode(File.ReadAllBytes(Resources.Current.Require<AudioClip>($"Audio/{name}").FilePath));
    }

    /// <summary>The MIDI key, from C3 to C7, whose frequency is the loudest in a clip.</summary>
    static int StrongestKey(Waveform clip) =>
        Enumerable.Range(48, 49).MaxBy(key => Strength(clip, hertz: 440 * Math.Pow(2, (key - 69) / 12.0)));

    /// <summary>
    /// Correlates the first channel with a rotating phasor, as one term of a Fourier transform. The
    /// sum is not divided by the length, so strengths compare only within one clip.
    /// </summary>
    static double Strength(Waveform clip, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < clip.Samples.Length; i += Waveform.Channels)
            sum += Complex.FromPolarCoordinates(clip.Samples[i], Math.Tau * hertz * i / Waveform.SampleCount(1));
        return sum.Magnitude;
    }
}
