/*
 * Checks the renderer's drawing order and clipping, its partial repaints, and how often it redraws
 * a sprite that changes size. Prepare takes in the state of the stage and returns the region that
 * needs paint, and Paint then draws a region onto a canvas. The stage, the canvas, the trace and
 * the frame stepping come from the fixture.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;
using SkiaSharp;

namespace Kadrel.Engine.Tests.Drawing;

public sealed class RendererTests : StageFixture
{
    private static readonly SKSizeI Device = new(270, 480);

    private readonly Renderer _renderer = new();

    [Fact]
    public void Layers_and_orders_beat_tree_order_and_masks_and_fills_cut()
    {
        Canvas.Add(new Block(SKColors.Red) { Order = 1 }.Sized(200));
        Canvas.Add(new Block(SKColors.Lime) { Mask = Canvas.Add(new Node().Sized(400)) }.Sized(800));
        // Order counts within a layer, so 9 in the backdrop still lies under everything else.
        Canvas.Add(new Block(SKColors.Blue) { Layer = SortingLayer.Backdrop, Order = 9 }.Stretch());
        // A quarter filled clockwise covers the top right: x 0 to 200 and y 600 to 800. Hence
        // white at (100, 700) and blue at (-100, 700).
        Canvas.Add(new Image(new Flat(SKColors.White)) { Fill = 0.25f, FillDirection = FillDirection.Clockwise }.Sized(400).At(0, 600));

        using var picture = SKBitmap.FromImage(_renderer.Capture(Stage, Device));

        // Turns canvas units, with the origin in the middle and y upward, into pixels of 4 units:
        // (150, 0) is pixel (172, 240).
        SKColor At(int x, int y) => picture.GetPixel((540 + x) / 4, (960 - y) / 4);
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White, SKColors.Blue],
            [At(0, 0), At(150, 0), At(300, 0), At(100, 700), At(-100, 700)]);
    }

    [Fact]
    public void Painting_only_the_damage_gives_the_same_picture_as_painting_everything()
    {
        Canvas.Add(new Block(SKColors.Teal).Stretch());
        var turning = Canvas.Add(new Image(new Flat(SKColors.Gold)).Sized(150, 300));
        var label = Canvas.Add(new Label(new TextStyle(80, SKColors.White) { Outline = SKColors.Black }).At(0, -500));
        var blinking = Canvas.Add(new Block(SKColors.Red).Sized(90).At(-300, 700));
        turning.TweenAnchoredPosition(new Vector2(300, 400), 0.3f);
        using var patched = new SKBitmap(Device.Width, Device.Height);
        using var whole = new SKBitmap(Device.Width, Device.Height);
        using SKCanvas patchedCanvas = new(patched), wholeCanvas = new(whole);

        for (var frame = 0; frame < 30; frame++)
        {
            (label.Text, blinking.Active, turning.LocalRotation) = ($"{1000 / (frame + 1)}", frame % 7 < 3, frame * 9);
            Run(Frame);
            // Prepare must come before both paints, as the second one draws the same prepared
            // state over the whole bitmap.
            _renderer.Paint(patchedCanvas, _renderer.Prepare(Stage, Device));
            _renderer.Paint(wholeCanvas, SKRectI.Create(Device));

            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), $"Frame {frame} differs.");
        }

        // Nothing has changed since the last Prepare, so no region is left to paint.
        Assert.True(_renderer.Prepare(Stage, Device).IsEmpty);
    }

    [Fact]
    public void A_growing_sprite_is_painted_again_only_when_it_rests()
    {
        var sprite = new Flat(SKColors.White, Trace);
        Canvas.Add(new Image(sprite).Sized(200)).TweenScale(3, 0.25f);

        for (var frame = 0; frame < 32; frame++)
        {
            _renderer.Prepare(Stage, Device);
            Run(Frame);
        }

        // Widths in pixels: 200 units are 50, and at scale 3 they are 150. The sizes in between
        // must not call the sprite's Paint.
        Assert.Equal(["50", "150"], Trace);
    }

    private sealed record Flat(SKColor Color, List<string>? Widths = null) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Widths?.Add($"{canvas.DeviceClipBounds.Width}");
            canvas.Clear(Color);
        }
    }
}
