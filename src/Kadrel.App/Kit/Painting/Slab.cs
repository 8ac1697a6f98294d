using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>A rounded rectangle, the shape that nearly everything in the kit is made of. Y points down.</summary>
public readonly record struct Slab(SKRect Rect, float Radius)
{
    public Slab(SKSize size, float radius)
        : this(SKRect.Create(size), radius)
    {
    }

    public float CornerRadius => Math.Clamp(Radius, 0, Math.Max(0, Math.Min(Rect.Width, Rect.Height) / 2));

    public static Slab Disc(float x, float y, float radius) => new(new SKRect(x - radius, y - radius, x + radius, y + radius), radius);

    public Slab Grown(float by) => new(SKRect.Inflate(Rect, by, by), CornerRadius + by);

    public Slab Moved(float down) => this with { Rect = Rect with { Top = Rect.Top + down, Bottom = Rect.Bottom + down } };

    public Slab Trimmed(float top = 0, float bottom = 0) => this with { Rect = Rect with { Top = Rect.Top + top, Bottom = Rect.Bottom - bottom } };
}
