using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.Pictures;

/// <summary>
/// Turns a sprite's SVG file into a Skia picture, so that the game draws its sprites without parsing SVG. A sprite
/// may hold other sprites by resource path, <c>&lt;image href="Art/Coin" .../&gt;</c>, looked up in any of the
/// folders.
/// </summary>
public sealed partial class PictureCompiler(IReadOnlyList<string> folders)
{
    /// <summary>The picture file that the game reads for a sprite's SVG file.</summary>
    public const string Extension = ".skp";

    /// <summary>The picture of the sprite at a resource path, with its bounds as the SVG gives them.</summary>
    public SKPicture Compile(string resourcePath)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(Source(resourcePath))
            ?? throw new InvalidDataException($"{resourcePath} is not an SVG picture.");
        // The picture belongs to its document, so a copy outlives it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>The files that a sprite is made of: its own and those of the sprites it holds.</summary>
    public IEnumerable<string> SourcesOf(string resourcePath)
    {
        var file = FileOf(resourcePath);
        return NestedSprite().Matches(File.ReadAllText(file)).SelectMany(match => SourcesOf(match.Value)).Prepend(file);
    }

    string Source(string resourcePath) =>
        NestedSprite()
            .Replace(
                File.ReadAllText(FileOf(resourcePath)),
                match =>
                    "data:image/svg+xml;base64," + Convert.ToBase64String(Encoding.UTF8.GetBytes(Source(match.Value)))
            );

    string FileOf(string resourcePath) =>
        folders.Select(folder => Path.Combine(folder, resourcePath + ".svg")).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"No sprite at the resource path \"{resourcePath}\".");

    [GeneratedRegex("""(?<=<image\b[^>]*?href=")[^"#:]+(?=")""")]
    private static partial Regex NestedSprite();
}
