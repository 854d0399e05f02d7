using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

// A large image that the budget lets go is kept squeezed, so that the screen that drew it can come back without its
// pictures being painted anew: unpacking takes a fraction of the time, and can start on a worker as the screen opens.
// Only images in memory can be squeezed; on a graphics card they are painted again.
sealed partial class BakeCache
{
    /// <summary>A few screens' large pictures. Art of flat colours squeezes to a tenth or less.</summary>
    const int MostPacked = 8;

    readonly Dictionary<Key, Task<byte[]>> mPacked = [];
    readonly List<Key> mPackedOrder = [];

    long PackedBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var packed in mPacked.Values)
                bytes += packed.IsCompletedSuccessfully ? packed.Result.Length : 0;
            return bytes;
        }
    }

    /// <summary>Lets go of a large image, keeping it squeezed; the image is freed once it is.</summary>
    void Pack(Key key, BakedImage image)
    {
        if (image.Pixels.IsEmpty)
        {
            image.Dispose();
            return;
        }
        mPacked[key] = Task.Run(() =>
        {
            using (image)
                return Squeeze(image.Pixels);
        });
        mPackedOrder.Remove(key);
        mPackedOrder.Add(key);
        if (mPackedOrder.Count > MostPacked)
        {
            mPacked.Remove(mPackedOrder[0]);
            mPackedOrder.RemoveAt(0);
        }
    }

    /// <summary>The squeezed pixels of an image that was let go, to be unpacked by whoever takes them.</summary>
    bool TryTakePacked(Key key, out Task<byte[]> packed)
    {
        if (!mPacked.Remove(key, out packed!))
            return false;
        mPackedOrder.Remove(key);
        return true;
    }

    void DropPacked()
    {
        mPacked.Clear();
        mPackedOrder.Clear();
    }

    static byte[] Squeeze(ReadOnlySpan<uint> pixels)
    {
        using var squeezed = new MemoryStream();
        using (var zip = new ZLibStream(squeezed, CompressionLevel.Fastest))
            zip.Write(MemoryMarshal.AsBytes(pixels));
        return squeezed.ToArray();
    }

    static SKImage Unpack(Key key, byte[] packed)
    {
        using var pixels = new SKBitmap(new SKImageInfo(key.Width, key.Height));
        using (var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress))
            zip.ReadExactly(pixels.GetPixelSpan());
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
