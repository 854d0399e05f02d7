using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// A sprite's picture, compiled by the build from its SVG file and read when it is first drawn. Its size is the
/// one the SVG file gives.
/// </summary>
sealed record PictureSprite(string Folder, string ResourcePath) : Sprite
{
    /// <summary>The picture file of a sprite, beside its SVG file.</summary>
    public const string Extension = ".skp";

    // Files do not change while the process lives, so every run shares what was read.
    static readonly ConcurrentDictionary<PictureSprite, Lazy<Drawing>> sDrawings = new();

    /// <summary>What the pictures read so far take, roughly.</summary>
    public static long PictureBytes =>
        sDrawings.Values.Sum(drawing => drawing.IsValueCreated ? drawing.Value.Picture.ApproximateBytesUsed : 0);

    public override string Name => Path.GetFileName(ResourcePath);

    public override Vector2 Size => Read.Size;

    Drawing Read => sDrawings.GetOrAdd(this, static sprite => new(sprite.Load)).Value;

    private protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Centred and covering: an image that wants the whole picture gives it a rectangle of its proportions.
        var drawing = Read;
        var scale = Math.Max(size.X / drawing.Size.X, size.Y / drawing.Size.Y);
        var corner = (size - drawing.Size * scale) / 2;
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        canvas.DrawPicture(drawing.Picture);
    }

    Drawing Load()
    {
        var file = Path.Combine(Folder, ResourcePath + Extension);
        using var stream = File.OpenRead(file);
        var picture = SKPicture.Deserialize(stream) ?? throw new InvalidDataException($"{file} is not a picture.");
        return new Drawing(picture, new Vector2(picture.CullRect.Width, picture.CullRect.Height));
    }

    sealed record Drawing(SKPicture Picture, Vector2 Size);
}
