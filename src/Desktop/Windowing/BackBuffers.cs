using SkiaSharp;

namespace Quillon.Desktop.Windowing;

/// <summary>How a driver's back buffers come to the screen, and so what the pixels of the next one hold.</summary>
public enum BufferUse
{
    /// <summary>Swapped, and nothing is known of what the next one holds.</summary>
    Swapped,

    /// <summary>Swapped, and the driver tells how many frames ago the next one was shown.</summary>
    Aged,

    /// <summary>Never swapped: the parts that have changed are copied from the one back buffer, which keeps the frame.</summary>
    Copied,
}

/// <summary>Chooses what to tell the drawing of the back buffer's pixels, and how to show what it has drawn.</summary>
public sealed class BackBuffers(IGlDriver driver, BufferUse use)
{
    SKSizeI mSize;

    /// <summary>Whether the one back buffer holds the frame that the window shows, at the window's size.</summary>
    bool mHoldsShown;

    bool mHasShown;

    /// <summary>How many frames ago the back buffer's pixels were shown; 0 if they are unknown.</summary>
    public int Age =>
        use switch
        {
            BufferUse.Aged => driver.BackBufferAge,
            BufferUse.Copied => mHoldsShown ? 1 : 0,
            _ => 0,
        };

    /// <summary>To be called before anything is drawn at a new size of the window.</summary>
    public void Resize(SKSizeI size)
    {
        if (size == mSize)
            return;
        // Without a graphics card the driver takes the window's new size at a swap and not before: parts copied at the
        // new size from a buffer of the old one would not be shown. The swap shows again the frame that the window has.
        if (use == BufferUse.Copied && mHasShown)
            driver.Swap();
        (mSize, mHoldsShown) = (size, false);
    }

    /// <summary>Shows the frame, of which only these areas, in pixels from the top, need be new.</summary>
    /// <returns>False if the window shows the buffer at another size than the frame's, and needs a whole frame again.</returns>
    public bool Present(ReadOnlySpan<SKRectI> areas)
    {
        mHasShown = true;
        if (use != BufferUse.Copied)
            driver.Swap();
        else if (!TryCopy(areas))
        {
            // The window was resized again as the driver took its size after the last swap, and the buffer's size is
            // not the frame's. It is shown as it is, and after this swap the driver takes the window's size again.
            driver.Swap();
            mHoldsShown = false;
            return false;
        }
        mHoldsShown = true;
        return true;
    }

    bool TryCopy(ReadOnlySpan<SKRectI> areas)
    {
        foreach (var area in areas)
        {
            if (!driver.CopyToWindow(area.Left, mSize.Height - area.Bottom, area.Width, area.Height))
                return false;
        }
        return true;
    }
}
