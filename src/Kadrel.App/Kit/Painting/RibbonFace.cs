/*
 * Paints a ribbon from path data in fixed units: a blurred shadow, both tails, then the band over
 * their inner ends and its seams. Paint scales by the height only, so a wider box lengthens the
 * band while the tails keep their shape.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;
using static System.FormattableString;

namespace Kadrel.App.Kit.Painting;

/// <summary>An arched band with folded, notched tails. It is drawn 152 high and scaled to its box.</summary>
public sealed record RibbonFace(Ramp Ramp) : Sprite
{
    public const float NaturalHeight = 152;
    public const float TailWidth = 66;

    /// <summary>How far the middle of the band's crown lies above the middle of the box.</summary>
    public const float BandRise = 20;

    private const float Outline = 5;

    public override float Bleed => Shadow.Button.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = size.Height / NaturalHeight;
        // A 700 by 152 box gives 350 - 66 = 284. A tail then starts at 244 and runs 106 outwards,
        // ending at 350, the edge of the box.
        var half = (size.Width / scale / 2) - TailWidth;
        canvas.Translate(size.Width / 2, 62 * scale);
        canvas.Scale(scale);
        canvas.Blur(new Slab(new SKRect(-half, -30, half, 64), 20), Shadow.Button.Sigma, Palette.Shadow.Faded(0.35f));
        PaintTail(canvas, half);
        // Flips the canvas for the left tail. It stays flipped for the band, whose paths are
        // symmetrical.
        canvas.Scale(-1, 1);
        PaintTail(canvas, half);

        // Invariant keeps decimal commas out of the path data, where one would split a number in
        // two.
        var band = Invariant($"M{-half} -48Q0 -74 {half} -48V64Q0 38 {-half} 64Z");
        canvas.Fill(band, Ramp.Light, Ramp.Base, Ramp.Base.Mix(Ramp.Lip, 0.4f));
        canvas.Stroke(band, Outline, Ramp.Outline);
        var seam = half - 8;
        canvas.Stroke(Invariant($"M{-seam} -37Q0 -63 {seam} -37M{-seam} 52Q0 27 {seam} 52"), 3, Palette.Thread.Faded(0.7f));
    }

    private void PaintTail(SKCanvas canvas, float half)
    {
        var tail = Invariant($"M{half - 40} -22l106 8l-28 52l24 52l-106 -10Z");
        canvas.Fill(tail, Ramp.Base, Ramp.Lip);
        canvas.Stroke(tail, Outline, Ramp.Outline);
        canvas.Fill(Invariant($"M{half - 44} 80l44 -18l-44 -16Z"), Ramp.Outline);
    }
}
