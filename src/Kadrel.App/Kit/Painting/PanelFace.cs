/*
 * Paints a panel's background as nested slabs, each laid over the one before, so the order of the
 * fills decides which rims stay visible.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>A cream sheet in a frame.</summary>
public sealed record PanelFace(Ramp Frame, float Radius = Sizes.PanelRadius) : Sprite
{
    /// <summary>From the panel's edge to its sheet.</summary>
    public const float Inset = 19;
    /// <summary>
    /// Comes off the bottom of the frame, so Panel adds it to its lower padding.
    /// </summary>
    public const float Lip = 12;

    private const float Outline = 4;
    private const float EdgeStrip = 8;

    public override float Bleed => Shadow.Panel.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = new Slab(size, Radius);
        var frame = whole.Trimmed(bottom: Lip);
        var sheet = frame.Grown(-Inset);
        canvas.Shade(frame, Shadow.Panel);
        canvas.Fill(whole.Grown(Outline), Frame.Outline);
        canvas.Fill(whole, Frame.Lip);
        canvas.Fill(frame, Frame.Light, Frame.Base);
        canvas.Stroke(frame.Grown(-3), 3, Palette.White.Faded(0.3f));
        canvas.Fill(sheet.Grown(3), Frame.Lip);
        canvas.Fill(sheet, Palette.Edge);
        // Starts 8 lower than the fill before it, which leaves a strip of Edge along the top of
        // the sheet.
        canvas.Fill(sheet.Trimmed(top: EdgeStrip), Palette.Cream, Palette.DeepCream);
    }
}
