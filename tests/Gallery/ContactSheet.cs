/*
 * Lays the gallery's pictures out in a grid on numbered PNG pages. Write picks the columns and the
 * cell size from the window's shape and cuts the list into pages, and WritePage draws one page
 * with each file's name below its picture. An empty list writes no page.
 */
using SkiaSharp;

namespace Quillon.Gallery;

/// <summary>The gallery's pictures side by side with their names, a page at a time.</summary>
static class ContactSheet
{
    const int PageWidth = 1980;
    const int Rows = 2;
    const int Caption = 30;
    const int Gap = 8;

    public static void Write(IReadOnlyList<string> files, (int Width, int Height) window, string folder)
    {
        // A wide window gets three columns and six pictures a page; a tall or square one gets five
        // columns and ten pictures.
        var columns = window.Width > window.Height ? 3 : 5;
        // Multiplies before dividing, to keep the proportions in whole numbers: a 1080 by 1920
        // window gives cells 396 wide and 704 + 30 = 734 high.
        var cell = new SKSizeI(PageWidth / columns, PageWidth / columns * window.Height / window.Width + Caption);
        foreach (var (index, page) in files.Chunk(columns * Rows).Index())
            WritePage(page, columns, cell, Path.Combine(folder, $"_sheet{index + 1:00}.png"));
    }

    static void WritePage(string[] files, int columns, SKSizeI cell, string file)
    {
        // Rounds up, so seven files in five columns take (7 + 4) / 5 = 2 rows. A page with less
        // than one full row is also made narrower below.
        var rows = (files.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(cell.Width * Math.Min(columns, files.Length), cell.Height * rows)
        );
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "assets", "Fonts/Nunito_800ExtraBold" + ".ttf")
        );
        using var font = new SKFont(typeface, 19);
        using var ink = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (index, picture) in files.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var area = SKRect.Create(
                index % columns * cell.Width,
                index / columns * cell.Height,
                cell.Width - Gap,
                cell.Height - Caption
            );
            canvas.DrawImage(image, area.AspectFit(image.Info.Size), new SKSamplingOptions(SKCubicResampler.Mitchell));
            // The height passed is the text's baseline, so one font size below the picture keeps
            // the name inside the caption strip.
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(picture),
                area.MidX,
                area.Bottom + font.Size,
                SKTextAlign.Center,
                font,
                ink
            );
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
