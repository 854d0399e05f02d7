namespace Quillon.Desktop.Sound;

/// <summary>A clip's samples in the mixer's format.</summary>
interface IClipSamples
{
    /// <summary>Reads from the start, or on from where an earlier read ended. Returns how many were read: 0 at the end.</summary>
    int Read(int position, Span<float> output);
}
