/*
 * Compares what Mixer puts out, sample by sample, with the same clips decoded directly by NVorbis.
 * Play starts a voice on a shipped clip, Listen pulls mixed blocks as a sound device would, and
 * AssertSame compares them with the output of Decode. Voices move on only when Listen mixes, so
 * the order of calls in a test fixes which samples are heard.
 */
using NVorbis;
using Quillon.Desktop.Sound;

namespace Quillon.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    const string Music = "BG";
    const string Effect = "sound_click1";
    const int Block = 2048;

    readonly RecordedLog mLog = new();
    readonly Mixer mMixer;

    public MixerTests() => mMixer = new Mixer(mLog);

    /// <summary>
    /// Makes a test fail for an exception that the mixer only logged.
    /// </summary>
    public void Dispose() => mLog.ThrowIfAnyException();

    [Theory]
    [InlineData(Effect)]
    [InlineData(Music)]
    public void ALoopHasNoGap(string name)
    {
        var clip = Decode(name);
        using var voice = Play(name, loop: true);

        // The clip is followed directly by its own first block, so silence or a skipped sample at
        // the seam would shift the rest and fail.
        AssertSame([.. clip, .. clip.AsSpan(0, Block)], Listen(clip.Length + Block));
    }

    [Fact]
    public void AnEffectPlaysOnceAndCanBePlayedAgain()
    {
        float[] once = [.. Decode(Effect), .. new float[Block]];
        using var voice = Play(Effect);
        AssertSame(once, Listen(once.Length));

        // The voice has run out by now, so even without fromStart it has to begin again.
        voice.Play(loop: false, fromStart: false);
        AssertSame(once, Listen(once.Length));
    }

    [Fact]
    public void VoicesAddUpWithoutLeavingTheRange()
    {
        const int chorus = 30;
        var clip = Decode(Effect);
        Play(Effect);
        Listen(Block);
        for (var i = 0; i < chorus; i++)
            Play(Effect);

        // The first voice is one block ahead of the other thirty, so at sample i it adds clip[i +
        // Block], or 0 past its end. The sum is clamped once, after adding.
        var expected = clip.Select(
                (sample, i) => Math.Clamp(sample * chorus + clip.ElementAtOrDefault(i + Block), -1, 1)
            )
            .ToArray();
        // Proves that the clip is loud enough for the clamp to matter.
        Assert.Contains(1, expected);
        AssertSame(expected, Listen(clip.Length));
    }

    [Theory]
    [InlineData("Win")]
    [InlineData(Music)]
    public void PausingAndSuspendingKeepThePlaceAndRestartingDoesNot(string name)
    {
        var blocks = Decode(name).Chunk(Block).ToArray();
        var silence = new float[Block];
        // One voice is carried through the steps in order, so each expected block depends on those
        // heard before: silence uses up no samples, and blocks[2] follows blocks[1] across the
        // suspension.
        var voice = Play(name);
        (Action Act, float[] Heard)[] steps =
        [
            (() => { }, blocks[0]),
            (voice.Pause, silence),
            (() => voice.Play(loop: false, fromStart: false), blocks[1]),
            (() => mMixer.SetSuspended(true), silence),
            (() => mMixer.SetSuspended(false), blocks[2]),
            (() => voice.Play(loop: false, fromStart: true), blocks[0]),
            (voice.Dispose, silence),
        ];

        foreach (var (act, heard) in steps)
        {
            act();
            AssertSame(heard, Listen(Block));
        }
    }

    [Fact]
    public void ADamagedClipIsLoggedOnceAndTheRestPlaysOn()
    {
        var clip = Decode(Effect);
        // A JSON file stands where Vorbis data is expected. It is set to loop, yet may be logged
        // only once.
        mMixer.CreateVoice(new AudioClip("Text", Asset("Settings.json"))).Play(loop: true, fromStart: true);
        Play(Effect);

        AssertSame(clip, Listen(clip.Length));
        Assert.Single(mLog.TakeExceptions());
    }

    static string Asset(string path) => Path.Combine(AppContext.BaseDirectory, "assets", path);

    static float[] Decode(string name)
    {
        using var reader = new VorbisReader(Asset($"Audio/{name}.ogg"));
        var (samples, block) = (new List<float>(), new float[Block]);
        while (reader.ReadSamples(block) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }

    /// <summary>
    /// Zip stops at the shorter array, so callers must listen for as many samples as they expect.
    /// </summary>
    static void AssertSame(float[] expected, float[] heard) =>
        Assert.InRange(expected.Zip(heard, (one, other) => Math.Abs(one - other)).Max(), 0, 1e-4f);

    IVoice Play(string name, bool loop = false)
    {
        var voice = mMixer.CreateVoice(new AudioClip(name, Asset($"Audio/{name}.ogg")));
        voice.Play(loop, fromStart: true);
        return voice;
    }

    float[] Listen(int samples)
    {
        var heard = new float[samples];
        for (var start = 0; start < samples; start += Block)
            mMixer.Mix(heard.AsSpan(start, Math.Min(Block, samples - start)));
        return heard;
    }
}
