/*
 * Collects shrunken copies of pictures and draws them as one captioned grid in a PNG. Add scales
 * each picture at once into a bitmap that the sheet owns, so the caller may dispose of its own
 * picture straight after. Save lays the copies out in the order they were added, and has to run
 * before Dispose frees them.
 */
using Kadrel.Dev.Harness;
using SkiaSharp;

namespace Kadrel.Dev.Gallery;

/// <summary>All the pictures of a gallery, small, on one page.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int MostColumns = 6;
    private const int Gap = 16;
    private const int CaptionHeight = 40;
    private const int CaptionSize = 20;

    private static readonly SKImageInfo Thumbnail = new(360, 640);
    private static readonly SKColor Paper = new(0xFF1E1424);

    private readonly List<(string Name, SKBitmap Picture)> _entries = [];

    public void Add(string name, SKImage picture)
    {
        var small = new SKBitmap(Thumbnail);
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _entries.Add((name, small));
    }

    public void Save(string file)
    {
        // At least one column, so that a sheet without entries does not divide by zero below; it
        // comes out with no rows.
        var columns = Math.Clamp(_entries.Count, 1, MostColumns);
        // Rounds up: 7 entries in 6 columns give (7 + 5) / 6 = 2 rows.
        var rows = (_entries.Count + columns - 1) / columns;
        var cell = new SKSizeI(Thumbnail.Width + Gap, Thumbnail.Height + CaptionHeight);
        using var surface = SKSurface.Create(new SKImageInfo((columns * cell.Width) + Gap, (rows * cell.Height) + Gap));
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (index, (name, picture)) in _entries.Index())
        {
            // Fills row by row: index 7 is in column 1 of row 1, at x = 16 + 376 = 392 and y = 40
            // + 680 = 720.
            var (x, y) = (Gap + (index % columns * cell.Width), CaptionHeight + (index / columns * cell.Height));
            using var image = SKImage.FromBitmap(picture);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The baseline is 8 above the picture, inside the strip that CaptionHeight keeps free.
            surface.Canvas.DrawText(name, x + (Thumbnail.Width / 2), y - (Gap / 2), SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        sheet.SaveAsPng(file);
    }

    public void Dispose() => _entries.ForEach(entry => entry.Picture.Dispose());
}
