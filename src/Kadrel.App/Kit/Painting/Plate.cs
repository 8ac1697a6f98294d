using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>A rounded shape with a gradient, raised on a lip or sunk under one. Vary a preset with <c>with</c>.</summary>
public sealed record Plate(SKColor Top, SKColor Bottom, float Radius = Sizes.RowRadius) : Sprite
{
    /// <summary>Where a value sits on a cream sheet.</summary>
    public static readonly Plate Well = new(Palette.Sand, Palette.Sand) { Lip = -5, LipColor = Palette.Sand.Mix(Palette.Edge, 0.55f) };

    /// <summary>A list row or card on a cream sheet.</summary>
    public static readonly Plate Card = new(Palette.White, Palette.Cream) { Lip = 7, LipColor = Palette.Edge, Outline = Palette.Edge, OutlineWidth = 2 };

    /// <summary>The player's own row.</summary>
    public static readonly Plate OwnCard = Tinted(Ramp.Blue);

    /// <summary>A winner's card, or one with a reward waiting.</summary>
    public static readonly Plate GoldCard = Tinted(Ramp.Gold);

    /// <summary>Behind white text on a backdrop.</summary>
    public static readonly Plate Pill = Flat(Palette.Night.Mix(Palette.Shadow, 0.35f).Faded(0.72f), Sizes.Round);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Plate Track = new(Palette.Ink.Mix(Palette.Shadow, 0.3f), Palette.Ink.Mix(Palette.Cocoa, 0.3f), Sizes.Round);

    /// <summary>Positive: a lip below a raised face. Negative: a lip above a sunken one.</summary>
    public float Lip { get; init; }

    public SKColor LipColor { get; init; }

    public SKColor? Outline { get; init; }

    public float OutlineWidth { get; init; } = 4;

    public Shadow? Shadow { get; init; }

    public bool IsGlossy { get; init; }

    public override float Bleed => (Shadow?.Reach ?? 0) + (Outline is null ? 0 : OutlineWidth);

    public static Plate Flat(SKColor color, float radius = Sizes.RowRadius) => new(color, color, radius);

    /// <summary>A solid, outlined piece in one hue.</summary>
    public static Plate Of(Ramp ramp, float radius = Sizes.RowRadius) =>
        new(ramp.Light, ramp.Base, radius) { Lip = 6, LipColor = ramp.Lip, Outline = ramp.Outline };

    /// <summary>A card washed with a hue, light enough for ink.</summary>
    public static Plate Tinted(Ramp ramp) => new(ramp.Light.Mix(Palette.White, 0.72f), ramp.Light.Mix(Palette.White, 0.3f))
    {
        Lip = 7,
        LipColor = ramp.Base,
        Outline = ramp.Base,
        OutlineWidth = 3,
    };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = new Slab(size, Radius);
        var face = whole.Trimmed(top: Math.Max(0, -Lip), bottom: Math.Max(0, Lip));
        if (Shadow is not null)
        {
            canvas.Shade(whole, Shadow);
        }

        if (Outline is { } outline)
        {
            canvas.Fill(whole.Grown(OutlineWidth), outline);
        }

        if (Lip != 0)
        {
            canvas.Fill(whole, LipColor);
        }

        canvas.Fill(face, Top, Bottom);
        if (IsGlossy)
        {
            var gloss = face.Grown(-face.Rect.Height * 0.12f).Trimmed(bottom: face.Rect.Height * 0.42f);
            canvas.Fill(gloss, Palette.White.Faded(0.5f), Palette.White.Faded(0.12f));
        }
    }
}
