using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.Engine.Drawing;

/// <summary>
/// An SVG file, parsed when it is first drawn. It may hold other sprites by resource path:
/// <c>&lt;image href="Art/Coin" x="0" y="0" width="40" height="40"/&gt;</c>.
/// </summary>
sealed partial record SvgSprite(string Folder, string ResourcePath) : Sprite
{
    // Files do not change while the process lives, so every run shares what was parsed.
    static readonly ConcurrentDictionary<SvgSprite, Lazy<Drawing>> sDrawings = new();
    static readonly Lock sParser = new();

    /// <summary>What the pictures parsed so far take, roughly.</summary>
    public static long PictureBytes =>
        sDrawings.Values.Sum(drawing => drawing.IsValueCreated ? drawing.Value.Picture.ApproximateBytesUsed : 0);

    public override string Name => Path.GetFileName(ResourcePath);

    public override Vector2 Size => Parsed.Size;

    Drawing Parsed => sDrawings.GetOrAdd(this, static sprite => new(sprite.Parse)).Value;

    private protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Centred and covering: an image that wants the whole picture gives it a rectangle of its proportions.
        var drawing = Parsed;
        var scale = Math.Max(size.X / drawing.Size.X, size.Y / drawing.Size.Y);
        var corner = (size - drawing.Size * scale) / 2;
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        canvas.DrawPicture(drawing.Picture);
    }

    Drawing Parse()
    {
        var source = Source(ResourcePath);
        lock (sParser)
        {
            // The picture belongs to its document, so a copy is kept and the heavy document is let go.
            using var svg = new SKSvg();
            var picture =
                svg.FromSvg(source) ?? throw new InvalidDataException($"{ResourcePath} is not an SVG picture.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return new Drawing(recorder.EndRecording(), new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        }
    }

    string Source(string path) =>
        NestedSprite()
            .Replace(
                File.ReadAllText(Path.Combine(Folder, path + ".svg")),
                match =>
                    "data:image/svg+xml;base64," + Convert.ToBase64String(Encoding.UTF8.GetBytes(Source(match.Value)))
            );

    [GeneratedRegex("""(?<=<image\b[^>]*?href=")[^"#:]+(?=")""")]
    private static partial Regex NestedSprite();

    sealed record Drawing(SKPicture Picture, Vector2 Size);
}
