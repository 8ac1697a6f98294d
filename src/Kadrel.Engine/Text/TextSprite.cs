/*
 * Draws shaped text in two passes, the outline of all runs first and then their fill, so that no
 * outline covers a neighbouring letter. Paint scales the canvas once and hands one SKPaint through
 * both passes, so each pass must set whatever it needs changed. Both end in Draw, which turns the
 * glyphs of one run into a blob.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Engine.Text;

internal sealed record TextSprite(ShapedText Text, TextStyle Style, float Scale) : Sprite
{
    private const float OutlineWidth = 0.18f;
    private const float OutlineDrop = 0.07f;
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineWidth = 0.06f;

    // Room for the outline, and for the marks that Vietnamese and Devanagari stack above and below.
    public override float Bleed => Style.Size * Scale * 0.25f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(Scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline is { } outline)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (outline, SKPaintStyle.StrokeAndFill, Style.Size * OutlineWidth);
            // The two drops paint each blob twice, at 0 and at 7% of the size, so a style of size
            // 100 gets its second copy 7 units lower, before the canvas scale.
            Text.Runs.ForEach(run => Draw(canvas, run, paint, 0, Style.Size * OutlineDrop));
        }

        paint.Style = SKPaintStyle.Fill;
        Text.Runs.ForEach(run => Fill(canvas, run, paint));
    }

    private void Fill(SKCanvas canvas, GlyphRun run, SKPaint paint)
    {
        var baseline = run.Box.Top + (Style.Size * ShapedText.Baseline);
        using var gradient = Style.Foot is { } foot
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, baseline - (Style.Size * 0.6f)), new SKPoint(0, baseline), [Style.Color, foot], SKShaderTileMode.Clamp)
            : null;
        (paint.Color, paint.Shader) = (run.Span.Color ?? Style.Color, gradient);
        Draw(canvas, run, paint, 0);
        if (run.Span.Link is not null)
        {
            // The paint still carries the gradient, which is clamped below the baseline, so with a
            // Foot the underline comes out in that colour.
            canvas.DrawRect(run.Box.Left, baseline + (Style.Size * UnderlineDrop), run.Box.Width, Style.Size * UnderlineWidth, paint);
        }
    }

    private void Draw(SKCanvas canvas, GlyphRun run, SKPaint paint, params ReadOnlySpan<float> drops)
    {
        using var font = new SKFont(run.Typeface, Style.Size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        using var blob = builder.Build();
        foreach (var drop in drops)
        {
            canvas.DrawText(blob, 0, drop, paint);
        }
    }
}
