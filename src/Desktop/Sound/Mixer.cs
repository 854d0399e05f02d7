/*
 * Mixes sound on demand: each call of Mix has every playing voice add its samples to the output.
 * Small clips are read through one KeptClip that their voices share, larger ones through a
 * StreamedClip for each voice. A voice is heard from Play until Pause, and drops out by itself
 * when its clip ends or a read fails.
 */
namespace Quillon.Desktop.Sound;

/// <summary>Adds the playing voices into one stereo signal. The game and the sound device call it from their own threads.</summary>
public sealed class Mixer(ILogSink log) : ISoundOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A larger file is music, and is decoded as it plays instead of being kept in memory.</summary>
    const long LargestEffectBytes = 256 << 10;

    /// <summary>
    /// Guards the playing list, the voices' positions and loop flags, the scratch buffer and the
    /// suspended flag.
    /// </summary>
    readonly Lock mLock = new();
    readonly List<Voice> mPlaying = [];
    readonly Dictionary<AudioClip, KeptClip> mEffects = [];
    float[] mScratch = [];
    bool mIsSuspended;

    public IVoice CreateVoice(AudioClip clip) =>
        new Voice(
            this,
            new FileInfo(clip.FilePath).Length > LargestEffectBytes ? new StreamedClip(clip) : Effect(clip)
        );

    public void SetSuspended(bool suspended)
    {
        lock (mLock)
            mIsSuspended = suspended;
    }

    /// <summary>Fills the span with what is to be heard next, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        // Clearing comes first, so a suspended mixer gives silence, and its voices keep their
        // positions.
        output.Clear();
        lock (mLock)
        {
            if (mIsSuspended)
                return;
            if (mScratch.Length < output.Length)
                mScratch = new float[output.Length];
            // Goes backwards so that RemoveAt shifts only voices already mixed.
            for (var i = mPlaying.Count - 1; i >= 0; i--)
            {
                if (!AddVoice(mPlaying[i], output))
                    mPlaying.RemoveAt(i);
            }
        }
        // Voices can add up beyond the range: 0.8 and 0.7 make 1.5, which is cut to 1.
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    KeptClip Effect(AudioClip clip) =>
        mEffects.TryGetValue(clip, out var kept) ? kept : mEffects[clip] = new KeptClip(clip);

    /// <summary>Returns whether the voice has more to play.</summary>
    bool AddVoice(Voice voice, Span<float> output)
    {
        try
        {
            var count = voice.Read(mScratch.AsSpan(0, output.Length));
            for (var i = 0; i < count; i++)
                output[i] += mScratch[i];
            return count == output.Length;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, exception.ToString(), exception);
            return false;
        }
    }

    sealed class Voice(Mixer mixer, IClipSamples samples) : IVoice
    {
        int mPosition;
        bool mLoops;

        public void Play(bool loop, bool fromStart)
        {
            lock (mixer.mLock)
            {
                (mLoops, mPosition) = (loop, fromStart ? 0 : mPosition);
                if (!mixer.mPlaying.Contains(this))
                    mixer.mPlaying.Add(this);
            }
        }

        public void Pause()
        {
            lock (mixer.mLock)
                mixer.mPlaying.Remove(this);
        }

        public void Dispose()
        {
            // Pause waits for a running Mix and unlists the voice, so its stream is not being read
            // when disposed. A KeptClip stays, as other voices may share it.
            Pause();
            (samples as StreamedClip)?.Dispose();
        }

        /// <summary>
        /// A looping clip of 100 samples at position 90, asked for 30, gives 10, then 0 at its end,
        /// then 20 from the start.
        /// </summary>
        public int Read(Span<float> output)
        {
            var filled = 0;
            while (filled < output.Length)
            {
                var count = samples.Read(mPosition, output[filled..]);
                (filled, mPosition) = (filled + count, mPosition + count);
                if (count > 0)
                    continue;
                (var wasEmpty, mPosition) = (mPosition == 0, 0);
                // Without wasEmpty, a looping clip with no samples would spin here forever.
                if (!mLoops || wasEmpty)
                    break;
            }
            return filled;
        }
    }
}
