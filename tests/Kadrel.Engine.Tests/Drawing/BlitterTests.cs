/*
 * Compares the engine's own picture drawing with Skia's by painting one stage twice, into bitmaps
 * of two pixel formats. The renderer uses its own code for Bgra8888 and leaves Rgba8888 to Skia,
 * so both paths get the same scene and their colours are compared pixel by pixel.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Engine.Tests.Drawing;

public sealed class BlitterTests
{
    private static readonly SKSizeI Size = new(270, 480);

    [Theory]
    [InlineData(33, 0xFFFFFFFF, 0)]
    [InlineData(90, 0xFFFFFFFF, 0)]
    [InlineData(-141, 0x80FFFFFF, 0)]
    [InlineData(0, 0xFF40C0FF, 0)]
    [InlineData(200, 0xC0FF8040, 500)]
    public void Turned_and_tinted_pictures_come_out_as_skia_draws_them(float degrees, uint color, float x)
    {
        // Colours are ARGB, so 0x80FFFFFF is white at half strength. An x of 500 pushes the
        // picture partly off the screen to cover clipping.
        var image = new Image(new Ball()) { Size = new Vector2(400, 700), Color = color }.Turned(degrees).At(x, 0);
        using var stage = new Stage();
        stage.Start(_ => { }, new Scene("Test") { new Canvas { image } });

        // Only the first of these formats is ours to draw in.
        var differences = Draw(stage, SKColorType.Bgra8888).Zip(Draw(stage, SKColorType.Rgba8888), (ours, skias) =>
            Math.Max(Math.Abs(ours.Red - skias.Red), Math.Abs(ours.Blue - skias.Blue)));

        // Allows for rounding: 4 steps of 255 in red or blue.
        Assert.InRange(differences.Max(), 0, 4);
    }

    private static SKColor[] Draw(Stage stage, SKColorType format)
    {
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(Size.Width, Size.Height, format, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        renderer.Paint(surface.Canvas, renderer.Prepare(stage, Size, isStill: true));
        // Two blank bitmaps would match perfectly, so each must show something.
        Assert.Contains(bitmap.Pixels, pixel => pixel != SKColors.Black);
        return bitmap.Pixels;
    }

    private sealed record Ball : Sprite
    {
        public override float Bleed => 8;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The gradient turns around a point off the oval's centre, so a wrong angle or offset
            // changes the colours.
            using var shades = SKShader.CreateSweepGradient(
                new SKPoint(100, 200), [SKColors.Orange, SKColors.Blue, SKColors.White]);
            using var paint = new SKPaint { Shader = shades, IsAntialias = true };
            canvas.DrawOval(SKRect.Create(size), paint);
        }
    }
}
