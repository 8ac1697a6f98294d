using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Leaderboard;

/// <summary>A city's picture across the top of the screen, sinking into dusk so that the champions stand out.</summary>
public sealed record CityBackdrop(Sprite? Picture) : Sprite
{
    private const float PictureAspect = 0.75f;

    private static readonly SKColor Dusk = Ramp.Violet.Outline.Mix(Palette.Shadow, 0.3f);
    private static readonly SKColor[] Veil = [Dusk.Faded(0.08f), Dusk.Faded(0.2f), Dusk.Faded(0.32f), Dusk.Faded(0.5f), Dusk];

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Fill(new Slab(size, 0), Dusk);
        if (Picture is not null)
        {
            var scene = SKRect.Create(size.Width, size.Width * PictureAspect);
            canvas.Draw(Picture, scene);
            canvas.Fill(new Slab(scene, 0).Grown(2), Veil);
        }
    }
}
