/*
 * Paints a radial gradient on a disc, then lays wedges of the same gradient over it. Paint works
 * on a unit circle that is stretched to the box.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>A round glow that fades to nothing at its edge, with or without rays.</summary>
public sealed record Light(SKColor Color, int Rays = 0) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / 2, size.Height / 2);
        canvas.Translate(1, 1);
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [Color, Color.WithAlpha((byte)(Color.Alpha * 0.35f)), Color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawCircle(0, 0, 1, paint);
        for (var i = 0; i < Rays; i++)
        {
            // Each wedge fills half its step: 16 rays start 22.5 degrees apart and sweep 11.25.
            // With no rays the loop, and so the division, is skipped.
            canvas.DrawArc(new SKRect(-1, -1, 1, 1), i * 360f / Rays, 180f / Rays, useCenter: true, paint);
        }
    }
}
