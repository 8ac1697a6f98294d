using System.Numerics;
using Kadrel.Engine.Diagnostics;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>A sprite's pixels for one box at one magnification. It has its size at once, and is painted later.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Lock _gate = new();
    private volatile SKImage? _image;
    private SKShader? _shader;
    private SKPixmap? _pixmap;

    public Raster(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        (Sprite, Box, Pixels) = (sprite, box, pixels);
        Margin = Vector2.Round(pixels / box * sprite.Bleed, MidpointRounding.ToPositiveInfinity);
    }

    public Sprite Sprite { get; }

    /// <summary>The size that the sprite was asked to paint.</summary>
    public Vector2 Box { get; }

    /// <summary>The pixels that the box takes; the bleed adds <see cref="Margin"/> on every side.</summary>
    public Vector2 Pixels { get; }

    public Vector2 Margin { get; }

    public Vector2 FullSize => Pixels + (2 * Margin);

    public bool IsPainted => _image is not null;

    /// <summary>The painted pixels that are not wholly transparent: a bleed is seldom all taken.</summary>
    public SKRectI Ink { get; private set; }

    /// <summary>The part of the painted raster that drawing may touch: its ink and a pixel beside it.</summary>
    public SKRect Reach => SKRect.Intersect(SKRect.Inflate(Ink, 1, 1), SKRect.Create(FullSize.X, FullSize.Y));

    public SKImage Image => _image!;

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Renderer.Smooth);

    public SKPixmap Pixmap => _pixmap ??= Image.PeekPixels();

    public int Bytes => (int)FullSize.X * (int)FullSize.Y * sizeof(uint);

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Any thread may ask. One that comes second waits for the first.</summary>
    public void Paint()
    {
        lock (_gate)
        {
            if (!IsDisposed)
            {
                _image ??= PaintImage();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            IsDisposed = true;
            _shader?.Dispose();
            _pixmap?.Dispose();
            _image?.Dispose();
        }
    }

    private SKImage PaintImage()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)FullSize.X, (int)FullSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Translate(Margin.X, Margin.Y);
        surface.Canvas.Scale(Pixels.X / Box.X, Pixels.Y / Box.Y);
        try
        {
            Sprite.Paint(surface.Canvas, new SKSize(Box.X, Box.Y));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        var image = surface.Snapshot();
        Ink = Sprite.IsOpaque ? SKRectI.Create(image.Width, image.Height) : InkOf(image);
        return image;
    }

    private static SKRectI InkOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (stride, ink) = (pixmap.RowBytes / sizeof(uint), SKRectI.Empty);
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * stride, image.Width);
            var left = row.IndexOfAnyExcept(0u);
            if (left < 0)
            {
                continue;
            }

            var right = row.LastIndexOfAnyExcept(0u) + 1;
            ink = ink.IsEmpty ? new SKRectI(left, y, right, y + 1) : SKRectI.Union(ink, new SKRectI(left, y, right, y + 1));
        }

        return ink;
    }
}
