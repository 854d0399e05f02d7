/*
 * Takes each score in turn through reading, performance, mastering and encoding, then writes the
 * clip and prints its levels. One Studio serves them all, and its folder is deleted when Build
 * ends, even by an exception.
 */
namespace Quillon.Content.Sound;

/// <summary>Renders each score of content/music to the clip of the same name, and prints how the clip measures.</summary>
public static class SoundBuilder
{
    public static void Build(SourceFolder sources, AssetWriter assets)
    {
        using var studio = new Studio();
        foreach (var path in sources.Files("music"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var score = ScoreReader.Read(sources, path);
            var ogg = studio.Encode(Mastering.Master(studio.Perform(score), score));
            assets.WriteBytes($"Audio/{name}.ogg", ogg);

            // Measures the encoded clip, not the samples that went in, because lossy encoding
            // changes them.
            var clip = Waveform.Decode(ogg);
            var levels = $"peak {clip.PeakDecibels:F1} dB, average {clip.AverageDecibels:F1} dB";
            var seam = score.EffectSeconds is null ? $", seam {clip.SeamDecibels:F1} dB" : "";
            Console.WriteLine($"{name, -16}{clip.Seconds, 6:F2} s, {levels}{seam}");
        }
        assets.RemoveStale("Audio");
    }
}
