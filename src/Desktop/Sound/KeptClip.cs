using System.Runtime.InteropServices;

namespace Quillon.Desktop.Sound;

/// <summary>A short clip that all its voices share. It is decoded while it is first heard, so no frame waits for it.</summary>
sealed class KeptClip(AudioClip clip) : IClipSamples
{
    readonly List<float> mSamples = [];
    StreamedClip? mUndecoded = new(clip);

    public int Read(int position, Span<float> output) =>
        position < mSamples.Count ? Recall(position, output) : Decode(output);

    int Recall(int position, Span<float> output)
    {
        var count = Math.Min(output.Length, mSamples.Count - position);
        CollectionsMarshal.AsSpan(mSamples).Slice(position, count).CopyTo(output);
        return count;
    }

    int Decode(Span<float> output)
    {
        if (mUndecoded is null)
            return 0;
        var count = mUndecoded.Read(mSamples.Count, output);
        mSamples.AddRange(output[..count]);
        if (count == 0)
        {
            mUndecoded.Dispose();
            mUndecoded = null;
            mSamples.TrimExcess();
        }
        return count;
    }
}
