using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>Ways to dress any sprite. Each is baked into its pixels, so it costs nothing in a frame.</summary>
public static class Finishes
{
    extension(Sprite sprite)
    {
        /// <summary>Fills its box and is cut to rounded corners.</summary>
        public Sprite Rounded(float radius) => new RoundedSprite(sprite is SvgSprite svg ? svg with { Fit = Fit.Cover } : sprite, radius);

        /// <summary>A stroke around its shape, drawn once more a little lower, like the one around text.</summary>
        public Sprite Outlined(SKColor color, float width = 5) => new OutlinedSprite(sprite, color, width);

        /// <summary>Drained of colour: locked, or not collected yet.</summary>
        public Sprite Greyed() => new GreyedSprite(sprite);
    }

    private sealed record RoundedSprite(Sprite Source, float Radius) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var slab = new Slab(size, Radius);
            using var shape = new SKRoundRect(slab.Rect, slab.CornerRadius);
            canvas.ClipRoundRect(shape, antialias: true);
            canvas.SaveLayer();
            canvas.Draw(Source, slab.Rect);
            canvas.Restore();
        }
    }

    private sealed record OutlinedSprite(Sprite Source, SKColor Color, float Width) : Sprite
    {
        private const int Stamps = 16;

        public override float Bleed => 2 * Width;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var silhouette = SKColorFilter.CreateBlendMode(Color, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = silhouette };
            canvas.SaveLayer(paint);
            for (var i = 0; i < Stamps; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stamps);
                canvas.Draw(Source, SKRect.Create(new SKPoint(cos * Width, sin * Width * (sin > 0 ? 1.7f : 1)), size));
            }

            canvas.Restore();
            canvas.Draw(Source, SKRect.Create(size));
        }
    }

    private sealed record GreyedSprite(Sprite Source) : Sprite
    {
        // Lightness only, lifted and warmed towards the palette's grey.
        private static readonly float[] WarmGrey =
        [
            0.16f, 0.31f, 0.06f, 0, 0.31f,
            0.16f, 0.31f, 0.06f, 0, 0.27f,
            0.16f, 0.31f, 0.06f, 0, 0.27f,
            0, 0, 0, 1, 0,
        ];

        public override float Bleed => Source.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var grey = SKColorFilter.CreateColorMatrix(WarmGrey);
            using var paint = new SKPaint { ColorFilter = grey };
            canvas.SaveLayer(paint);
            canvas.Draw(Source, SKRect.Create(size));
            canvas.Restore();
        }
    }
}
