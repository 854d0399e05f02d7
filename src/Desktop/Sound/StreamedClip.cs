/*
 * Decodes a clip's file piece by piece through one reader, opened at the first Read and kept until
 * Dispose.
 */
using NVorbis;

namespace Quillon.Desktop.Sound;

/// <summary>An Ogg file that is decoded as it is heard, for one listener.</summary>
sealed class StreamedClip(AudioClip clip) : IClipSamples, IDisposable
{
    VorbisReader? mReader;

    public int Read(int position, Span<float> output)
    {
        // Position 0 starts again with a fresh reader; any other only continues, whatever its
        // value.
        if (position == 0)
            Dispose();
        mReader ??= new VorbisReader(clip.FilePath);
        if (mReader is not { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels })
            throw new InvalidDataException($"The clip {clip.Name} is not stereo at {Mixer.SampleRate} Hz.");
        return mReader.ReadSamples(output);
    }

    public void Dispose()
    {
        mReader?.Dispose();
        mReader = null;
    }
}
