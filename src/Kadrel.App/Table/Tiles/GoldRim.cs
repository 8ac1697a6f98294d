/*
 * Paints a soft glow outside the frame and then two gold lines along its edge, so that a half and
 * a whole tile of one width get lines of equal weight.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Table.Tiles;

/// <summary>A shining frame around a tile or one half of it. Its measures are shares of the tile's width.</summary>
internal sealed record GoldRim : Sprite
{
    private const float Radius = 0.19f;
    private const float Thickness = 0.075f;
    private const float Shine = 0.11f;

    public override float Bleed => 36;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var frame = new Slab(size, Radius * size.Width);
        using (new SKAutoCanvasRestore(canvas))
        {
            using var inside = new SKRoundRect(frame.Rect, frame.CornerRadius);
            // The clip keeps the glow off the face and ends before the strokes, which straddle the
            // edge.
            canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
            canvas.Blur(frame.Grown(Shine * size.Width), Shine * size.Width, Ramp.Gold.Light.Faded(0.85f));
        }

        canvas.Stroke(frame, Thickness * size.Width, Ramp.Gold.Base);
        // At a width of 100 the base line is 7.5 wide, and this one is 4.5 on a frame grown by
        // 1.5.
        canvas.Stroke(frame.Grown(Thickness * size.Width / 5), Thickness * size.Width * 0.6f, Ramp.Gold.Light);
    }
}
