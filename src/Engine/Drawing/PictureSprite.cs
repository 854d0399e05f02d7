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

    /// <summary>
    /// Beyond this, the pictures drawn longest ago are let go, to be read again if they are drawn again: the screens
    /// of a long game would otherwise keep every picture that they ever showed, most of them baked long since.
    /// </summary>
    const long KeptBytes = 4 << 20;

    // Files do not change while the process lives, so every run shares what was read.
    static readonly ConcurrentDictionary<PictureSprite, Vector2> sSizes = new();
    static readonly Dictionary<PictureSprite, Drawing> sKept = [];
    static readonly Lock sGate = new();
    static long sKeptBytes;
    static long sUses;

    /// <summary>What the pictures kept take, roughly.</summary>
    public static long PictureBytes
    {
        get
        {
            lock (sGate)
                return sKeptBytes;
        }
    }

    public override string Name => Path.GetFileName(ResourcePath);

    public override Vector2 Size => sSizes.TryGetValue(this, out var size) ? size : ReadSize();

    private protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        var drawing = Take();
        try
        {
            // Centred and covering: an image that wants the whole picture gives it a rectangle of its proportions.
            var scale = Math.Max(size.X / drawing.Size.X, size.Y / drawing.Size.Y);
            var corner = (size - drawing.Size * scale) / 2;
            canvas.Translate(corner.X, corner.Y);
            canvas.Scale(scale);
            canvas.DrawPicture(drawing.Picture);
        }
        finally
        {
            Give(drawing);
        }
    }

    Vector2 ReadSize()
    {
        var drawing = Take();
        Give(drawing);
        return drawing.Size;
    }

    /// <summary>The picture, which is not let go until it is given back. Any thread may take one.</summary>
    Drawing Take()
    {
        lock (sGate)
        {
            if (sKept.TryGetValue(this, out var kept))
                return kept.Take(++sUses);
        }
        var read = Load();
        lock (sGate)
        {
            if (sKept.TryGetValue(this, out var kept))
            {
                // Another thread read it meanwhile.
                read.Picture.Dispose();
                return kept.Take(++sUses);
            }
            sKept.Add(this, read);
            sKeptBytes += read.Bytes;
            read.Take(++sUses);
            LetGoBeyondBudget();
            return read;
        }
    }

    static void Give(Drawing drawing)
    {
        lock (sGate)
            drawing.Give();
    }

    /// <summary>Called holding the gate.</summary>
    static void LetGoBeyondBudget()
    {
        while (sKeptBytes > KeptBytes)
        {
            var oldest = default(KeyValuePair<PictureSprite, Drawing>);
            foreach (var entry in sKept)
            {
                if (!entry.Value.IsTaken && (oldest.Value is null || entry.Value.LastUse < oldest.Value.LastUse))
                    oldest = entry;
            }
            if (oldest.Value is null)
                return;
            sKept.Remove(oldest.Key);
            sKeptBytes -= oldest.Value.Bytes;
            oldest.Value.LetGo();
        }
    }

    Drawing Load()
    {
        var file = Path.Combine(Folder, ResourcePath + Extension);
        using var stream = File.OpenRead(file);
        var picture = SKPicture.Deserialize(stream) ?? throw new InvalidDataException($"{file} is not a picture.");
        var drawing = new Drawing(picture, new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        sSizes.TryAdd(this, drawing.Size);
        return drawing;
    }

    /// <summary>A picture read, and who is drawing it. Changed only while holding the gate.</summary>
    sealed class Drawing(SKPicture picture, Vector2 size)
    {
        int mTakers;
        bool mIsLetGo;

        public SKPicture Picture { get; } = picture;

        public Vector2 Size { get; } = size;

        public long Bytes { get; } = picture.ApproximateBytesUsed;

        public long LastUse { get; private set; }

        public bool IsTaken => mTakers > 0;

        public Drawing Take(long use)
        {
            (LastUse, mTakers) = (use, mTakers + 1);
            return this;
        }

        public void Give()
        {
            if (--mTakers == 0 && mIsLetGo)
                Picture.Dispose();
        }

        /// <summary>Frees the picture now, or once the last who draws it gives it back.</summary>
        public void LetGo()
        {
            mIsLetGo = true;
            if (mTakers == 0)
                Picture.Dispose();
        }
    }
}
