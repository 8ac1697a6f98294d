using SkiaSharp;

namespace Kadrel.Dev.Harness;

public static class Pictures
{
    // Packing any harder would take several times as long as drawing the picture.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static void SaveAsPng(this SKImage picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, Quick);
    }
}
