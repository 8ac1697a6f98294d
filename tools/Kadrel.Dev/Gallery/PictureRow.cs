/*
 * Draws the given screens from left to right in one row, each scaled to 270 by 480 with a gap of
 * 12 around it, and writes the row as a PNG over a file already there. The images stay the
 * caller's to dispose of.
 */
using SkiaSharp;

namespace Kadrel.Dev.Gallery;

/// <summary>Screens side by side, as a phone would show them, small enough for a page to load at once.</summary>
public static class PictureRow
{
    private const int Gap = 12;

    private static readonly SKSizeI Screen = new(270, 480);
    private static readonly SKColor Paper = new(0xFF1E1424);

    public static void Save(IReadOnlyList<SKImage> screens, string file)
    {
        // There is one gap more than there are screens: four of them make 4 * 282 + 12 = 1140 wide
        // and 480 + 24 = 504 high.
        var info = new SKImageInfo((screens.Count * (Screen.Width + Gap)) + Gap, Screen.Height + (2 * Gap));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(Paper);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (index, screen) in screens.Index())
        {
            var place = SKRect.Create(Gap + (index * (Screen.Width + Gap)), Gap, Screen.Width, Screen.Height);
            // The screen is stretched to fill its place, so one that is not 9 to 16 comes out
            // distorted.
            surface.Canvas.DrawImage(screen, place, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }

        using var row = surface.Snapshot();
        using var data = row.Encode(SKEncodedImageFormat.Png, quality: 100);
        using var output = File.Create(file);
        data.SaveTo(output);
    }
}
