using System.Numerics;
using Kadrel.Engine.Diagnostics;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>A sprite's pixels for one box at one magnification.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? _shader;
    private SKPixmap? _pixmap;

    public Raster(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        (Sprite, Box, Pixels) = (sprite, box, pixels);
        var scale = pixels / box;
        Margin = Vector2.Round(scale * sprite.Bleed, MidpointRounding.ToPositiveInfinity);
        var info = new SKImageInfo((int)FullSize.X, (int)FullSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Margin.X, Margin.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        try
        {
            sprite.Paint(surface.Canvas, new SKSize(box.X, box.Y));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Image = surface.Snapshot();
        Bytes = info.BytesSize;
    }

    public Sprite Sprite { get; }

    /// <summary>The size that the sprite was asked to paint.</summary>
    public Vector2 Box { get; }

    /// <summary>The pixels that the box takes; the bleed adds <see cref="Margin"/> on every side.</summary>
    public Vector2 Pixels { get; }

    public Vector2 Margin { get; }

    public Vector2 FullSize => Pixels + (2 * Margin);

    public SKImage Image { get; }

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Renderer.Smooth);

    public SKPixmap Pixmap => _pixmap ??= Image.PeekPixels();

    public int Bytes { get; }

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        _shader?.Dispose();
        _pixmap?.Dispose();
        Image.Dispose();
    }
}
