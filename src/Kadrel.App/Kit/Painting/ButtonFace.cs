/*
 * Paints a button's background from the bottom up: shadow, hover glow, outline, lip, face, rim and
 * gloss. Paint picks the ramp and how far the face sinks for the current state, Lit tints the face
 * and PaintGloss adds the highlights. LipOf and SinkOf derive both depths from the height alone.
 */
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Widgets;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

public sealed record ButtonFace(Ramp Ramp, PressState State = PressState.Normal) : Sprite
{
    private const float Outline = 4;
    private const float HoverWhite = 0.25f;
    private const float PressDarkening = 0.3f;

    /// <summary>The corner radius as a share of the height.</summary>
    public float Roundness { get; init; } = 0.32f;

    /// <summary>
    /// Room for the shadow, 12 + 2.5 * 9 = 34.5, plus 4 of outline: 38.5.
    /// </summary>
    public override float Bleed => Shadow.Button.Reach + Outline;

    /// <summary>
    /// The cap of 16 takes over above a height of about 145.
    /// </summary>
    public static float LipOf(float height) => Math.Min(height * 0.11f, 16);

    /// <summary>
    /// Less than the lip, so a pressed face still shows some of it: at height 100 the lip is 11 and
    /// the sink 8.25, which leaves 2.75.
    /// </summary>
    public static float SinkOf(float height) => LipOf(height) * 0.75f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var ramp = State == PressState.Disabled ? Ramp.Off : Ramp;
        var whole = new Slab(size, size.Height * Roundness);
        var sink = State == PressState.Pressed ? SinkOf(size.Height) : 0;
        var face = whole.Trimmed(bottom: LipOf(size.Height)).Moved(sink);
        if (State is PressState.Normal or PressState.Hovered)
        {
            canvas.Shade(whole, Shadow.Button);
        }

        if (State == PressState.Hovered)
        {
            canvas.Blur(whole.Grown(8), 10, Palette.Glow.Faded(0.7f));
        }

        // The top comes down with the face while the bottom stays, so no lip shows above a pressed
        // face.
        canvas.Fill(whole.Trimmed(top: sink).Grown(Outline), ramp.Outline);
        canvas.Fill(whole.Trimmed(top: sink), ramp.Lip);
        canvas.Fill(face, Lit(ramp.Light, ramp), Lit(ramp.Base, ramp));
        canvas.Stroke(face.Grown(-2), 4, Palette.White.Faded(0.8f), Palette.White.Faded(0.05f), Palette.White.Faded(0.15f));
        if (State != PressState.Disabled)
        {
            PaintGloss(canvas, face);
        }
    }

    private static void PaintGloss(SKCanvas canvas, Slab face)
    {
        var (rect, inset) = (face.Rect, Math.Min(12, face.Rect.Height * 0.12f));
        var gloss = SKRect.Create(rect.Left + inset, rect.Top + (inset * 0.75f), rect.Width - (2 * inset), rect.Height * 0.44f);
        // The radius can go below zero when Roundness is small; Slab clamps it to 0.
        canvas.Fill(new Slab(gloss, face.CornerRadius - inset), Palette.White.Faded(0.42f), Palette.White.Faded(0.07f));
        canvas.Glint(rect.Left + (face.CornerRadius * 0.72f), rect.Top + (face.CornerRadius * 0.55f), face.CornerRadius * 0.23f, 0.85f);
    }

    private SKColor Lit(SKColor color, Ramp ramp) => State switch
    {
        PressState.Hovered => color.Mix(Palette.White, HoverWhite),
        PressState.Pressed => color.Mix(ramp.Lip, PressDarkening),
        _ => color,
    };
}
