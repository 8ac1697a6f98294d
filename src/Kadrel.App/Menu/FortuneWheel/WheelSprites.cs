/*
 * Paints the wheel's disc, shade, rim and pointer, which Wheel places on top of one another. Skia
 * measures arcs clockwise from the right, so 90 degrees are taken off to count from the top. The
 * disc and the prizes both take their colours from RampOf, which keeps each number's style matched
 * to its sector.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Menu.FortuneWheel;

/// <summary>The sectors, clockwise from the top: cream and coloured in turn.</summary>
internal sealed record WheelDisc : Sprite
{
    private static readonly Ramp[] Colours = [Ramp.Blue, Ramp.Violet, Ramp.Green, Ramp.Coral];

    /// <summary>
    /// Odd sectors take the colours in turn: 1 is blue, 3 violet, 5 green and 7 coral. An odd
    /// sector above 7 would need a longer list.
    /// </summary>
    public static Ramp RampOf(int sector) => sector % 2 == 0 ? Ramp.Cream : Colours[sector / 2];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var radius = size.Width / 2;
        var circle = new SKRect(-radius, -radius, radius, radius);
        // Moves the origin to the centre, which the arcs and the turned borders below rely on.
        canvas.Translate(radius, radius);
        for (var sector = 0; sector < FortuneWheelStaticData.SECTORS; sector++)
        {
            var ramp = RampOf(sector);
            using var gradient = SKShader.CreateRadialGradient(
                SKPoint.Empty, radius, [ramp.Lip, ramp.Base, ramp.Light], [0.15f, 0.55f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient, IsAntialias = true };
            canvas.DrawArc(circle, (sector * Wheel.SectorDegrees) - 90, Wheel.SectorDegrees, useCenter: true, paint);
        }

        // Borders are drawn after all the sectors, so that no neighbour's fill covers half of one.
        // The canvas turns by one sector each time and is back at its start when the loop ends.
        for (var sector = 0; sector < FortuneWheelStaticData.SECTORS; sector++)
        {
            canvas.Stroke($"M0 0 V{2 - radius}", 5, Ramp.Gold.Lip);
            canvas.RotateDegrees(Wheel.SectorDegrees);
        }

        canvas.Stroke(Slab.Disc(0, 0, radius - 2), 4, Ramp.Gold.Outline);
    }
}

/// <summary>A shade over every sector but the one at the top.</summary>
internal sealed record WheelShade : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = Ramp.Violet.Outline.Faded(0.8f), IsAntialias = true };
        // Begins half a sector past the top and leaves one sector free. With 45 degrees it runs
        // from -67.5 through 315, so the gap is centred under the pointer, where the disc stops.
        canvas.DrawArc(SKRect.Create(size), (Wheel.SectorDegrees / 2) - 90, 360 - Wheel.SectorDegrees, useCenter: true, paint);
    }
}

/// <summary>The red ring that carries the lights, between two golden hoops.</summary>
internal sealed record WheelRim(float HoleDiameter) : Sprite
{
    public override float Bleed => Shadow.Panel.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = new Slab(size, Sizes.Round);
        canvas.Shade(whole, Shadow.Button);
        // Painted from the back forwards: each smaller or shifted shape leaves a rim of the one
        // beneath it showing.
        canvas.Fill(whole.Moved(8).Grown(4), Ramp.Gold.Outline);
        canvas.Fill(whole.Grown(4), Ramp.Gold.Outline);
        canvas.Fill(whole.Moved(8), Ramp.Gold.Lip);
        canvas.Fill(whole, Ramp.Gold.Light, Ramp.Gold.Base);
        canvas.Fill(whole.Grown(-14), Ramp.Coral.Base, Ramp.Coral.Lip);
        // For a rim of 820 and a hole of 680 this is -70 + 12 = -58, so the gold reaches 12 beyond
        // the hole. The disc covers the rest and leaves the inner hoop.
        canvas.Fill(whole.Grown(((HoleDiameter - size.Width) / 2) + 12), Ramp.Gold.Light, Ramp.Gold.Base);
    }
}

/// <summary>A golden drop with a ruby in it, drawn 104 by 148.</summary>
internal sealed record WheelPointer : Sprite
{
    /// <summary>
    /// The coordinates are fixed and Paint does not scale them to its size, so the image has to
    /// keep the size that Wheel gives it. The tip is at the bottom, at 52, 144.
    /// </summary>
    private const string Drop = "M52 144 L10 76 A48 48 0 1 1 94 76 Z";

    public override float Bleed => Shadow.Icon.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Stroked before the fill, which then covers the inner half of the line.
        canvas.Stroke(Drop, 9, Ramp.Gold.Outline);
        canvas.Fill(Drop, Ramp.Gold.Light, Ramp.Gold.Base);
        canvas.Fill(Slab.Disc(52, 52, 25), Ramp.Coral.Outline);
        canvas.Fill(Slab.Disc(52, 52, 22), Ramp.Coral.Light, Ramp.Coral.Base);
        canvas.Glint(44, 43, 8, 0.85f);
    }
}
