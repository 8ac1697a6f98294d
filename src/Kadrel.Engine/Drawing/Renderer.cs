using System.Numerics;
using System.Runtime.InteropServices;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>Draws a stage. Each frame is compared with the one before, so only what changed needs painting.</summary>
public sealed class Renderer : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Rasters kept, in screens' worth of pixels: a scene, the popups over it and much of the scene before. Twice as
    // many spare only a quarter of the painting, since most of it is for new texts and sizes.
    private const int CachedScreens = 10;
    private const int MostCachedTints = 512;
    private const float TwelveOClock = -90;

    private readonly RasterCache _cache = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private readonly Blitter _blitter = new();
    private readonly Painters _painters = new();
    private readonly Damage _damage = new();
    private readonly DrawList _list;
    private List<DrawItem> _items = [];
    private List<DrawItem> _previous = [];
    private SKSizeI _size;

    static Renderer() => NativeHeap.MapLargeBlocks();

    public Renderer() => _list = new DrawList(_cache);

    /// <summary>Pictures that no frame has shown yet are being painted in the background.</summary>
    public bool IsPaintingAhead => _painters.IsBusy;

    /// <summary>Works out the next frame, and gives the regions in which it differs from the last; often none.</summary>
    public ReadOnlySpan<SKRectI> Prepare(Stage stage, SKSizeI size, bool isStill = false)
    {
        var isResized = size != _size;
        (_size, _previous, _items) = (size, _items, _previous);
        _cache.BeginFrame((long)CachedScreens * size.Width * size.Height * sizeof(uint));
        PaintAhead(stage.ExpectedSprites);
        _list.Collect(stage, size, isStill || isResized, _items);
        var items = CollectionsMarshal.AsSpan(_items);
        _painters.Paint(items, _cache.Fresh);
        return isResized ? _damage.Everything(size) : _damage.Between(CollectionsMarshal.AsSpan(_previous), items);
    }

    /// <summary>Paints regions of the prepared frame, with the picture's top left at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, params ReadOnlySpan<SKRectI> regions)
    {
        foreach (var region in regions)
        {
            PaintRegion(canvas, region);
        }
    }

    /// <summary>One whole picture of the stage as it is now.</summary>
    public SKImage Capture(Stage stage, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Prepare(stage, size, isStill: true);
        Paint(surface.Canvas, SKRectI.Create(size));
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _cache.Dispose();
        _paint.Dispose();
        _blitter.Dispose();
        ForgetTints();
    }

    private void PaintAhead(Queue<(Sprite Sprite, Vector2 Size)> expected)
    {
        while (expected.TryDequeue(out var next))
        {
            _cache.Get(next.Sprite, next.Size, DrawList.ToPixels(next.Size * new Vector2(_size.Width, _size.Height) / Camera.ScreenSize));
        }
    }

    private void PaintRegion(SKCanvas canvas, SKRectI region)
    {
        canvas.Save();
        canvas.ClipRect(region);
        var first = _items.Count - 1;
        while (first >= 0 && !(_items[first].IsOpaque && _items[first].Area.Contains(region)))
        {
            first--;
        }

        if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        var isMemory = _blitter.Aim(canvas);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items)[Math.Max(first, 0)..])
        {
            if (!item.Area.IntersectsWith(region))
            {
                continue;
            }

            if (isMemory && Blitter.Suits(item))
            {
                _blitter.Draw(item, region);
            }
            else
            {
                Paint(canvas, item);
            }
        }

        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in DrawItem item)
    {
        var (raster, m) = (item.Raster, item.Matrix);
        canvas.Save();
        if (item.IsClipped)
        {
            canvas.ClipRect(item.Area);
        }

        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        _paint.Color = item.Color;
        _paint.ColorFilter = raster is null ? null : TintOf(item.Color.WithAlpha(byte.MaxValue));
        if (raster is null)
        {
            canvas.DrawRect(0, 0, 1, 1, _paint);
        }
        else if (item.Sweep < 1)
        {
            var dial = SKRect.Inflate(SKRect.Create(raster.FullSize.X, raster.FullSize.Y), raster.FullSize.X, raster.FullSize.Y);
            canvas.ClipRect(SKRect.Create(raster.FullSize.X, raster.FullSize.Y));
            _paint.Shader = raster.Shader;
            canvas.DrawArc(dial, TwelveOClock, item.Sweep * 360, useCenter: true, _paint);
            _paint.Shader = null;
        }
        else
        {
            // Only the inked part: the rest of a bleed would cost as much to blend as the picture. A turned clip
            // would cost more than it spares.
            if (item.Matrix is { M12: 0, M21: 0 })
            {
                canvas.ClipRect(raster.Reach);
            }

            canvas.DrawImage(raster.Image, 0, 0, item.IsPixelAligned ? SKSamplingOptions.Default : Smooth, _paint);
        }

        canvas.Restore();
    }

    private SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (!_tints.TryGetValue(color, out var tint))
        {
            if (_tints.Count >= MostCachedTints)
            {
                ForgetTints();
            }

            _tints[color] = tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return tint;
    }

    private void ForgetTints()
    {
        foreach (var tint in _tints.Values)
        {
            tint.Dispose();
        }

        _tints.Clear();
    }
}
