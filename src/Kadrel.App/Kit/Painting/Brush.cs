/*
 * Adds painting methods to SKCanvas for slabs, SVG paths, shadows and nested sprites. The Fill
 * methods call Stroke with width 0, which Paint turns into a filled shape. Both Stroke methods get
 * their paint from Paint, where a gradient runs from the top of the shape to its bottom. Blur
 * makes its own paint, and Shade and Glint build on Blur and Fill. Methods that move the canvas
 * restore it before they return.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>The strokes that the kit's sprites are painted with. Several colours make a gradient from the top down.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Fill(Slab slab, params SKColor[] colors) => canvas.Stroke(slab, 0, colors);

        public void Stroke(Slab slab, float width, params SKColor[] colors)
        {
            using var paint = Paint(slab.Rect, width, colors);
            canvas.DrawRoundRect(slab.Rect, slab.CornerRadius, slab.CornerRadius, paint);
        }

        public void Fill(string svgPath, params SKColor[] colors) => canvas.Stroke(svgPath, 0, colors);

        public void Stroke(string svgPath, float width, params SKColor[] colors)
        {
            // Must be valid path data, since the gradient is measured from the parsed path's
            // bounds.
            using var path = SKPath.ParseSvgPathData(svgPath);
            using var paint = Paint(path.Bounds, width, colors);
            canvas.DrawPath(path, paint);
        }

        public void Blur(Slab slab, float sigma, SKColor color)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            using var paint = new SKPaint { Color = color, MaskFilter = blur, IsAntialias = true };
            canvas.DrawRoundRect(slab.Rect, slab.CornerRadius, slab.CornerRadius, paint);
        }

        // Paints only the shadow, so call it before painting the body that is to cover it.
        public void Shade(Slab slab, Shadow shadow) =>
            canvas.Blur(slab.Moved(shadow.Offset), shadow.Sigma, Palette.Shadow.Faded(shadow.Opacity));

        /// <summary>A small tilted highlight.</summary>
        public void Glint(float x, float y, float radius, float opacity)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Moves first, so that the tilt and the squash happen around (x, y). A radius of 10
            // gives an ellipse 20 wide and 10.4 high.
            canvas.Translate(x, y);
            canvas.RotateDegrees(-35);
            canvas.Scale(1, 0.52f);
            canvas.Fill(Slab.Disc(0, 0, radius), Palette.White.Faded(opacity));
        }

        /// <summary>Paints a sprite into a part of this one.</summary>
        public void Draw(Sprite sprite, SKRect box)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Puts the origin at the box's corner, since the sprite is told only its size.
            canvas.Translate(box.Location);
            sprite.Paint(canvas, box.Size);
        }
    }

    /// <summary>
    /// Needs at least one colour. The caller disposes the paint.
    /// </summary>
    private static SKPaint Paint(SKRect area, float strokeWidth, SKColor[] colors)
    {
        // Can be disposed on return, since the paint keeps its own reference to the native shader.
        using var gradient = colors.Length > 1
            ? SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, SKShaderTileMode.Clamp)
            : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? colors[0] : Palette.White,
            Shader = gradient,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
    }
}
