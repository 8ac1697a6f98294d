using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>Three tiles held like cards: the picture of a skin. It is drawn 300 by 250 and scaled to its box.</summary>
public sealed record TileFan(TileSkin Skin) : Sprite
{
    public override float Bleed => Shadow.Tile.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(Math.Min(size.Width / 300, size.Height / 250));
        PaintTile(canvas, new TileSprite(Skin, 3, 5), -18);
        PaintTile(canvas, new TileSprite(Skin) { IsFaceDown = true }, 18);
        PaintTile(canvas, new TileSprite(Skin, 6, 1), 0);
    }

    private static void PaintTile(SKCanvas canvas, TileSprite tile, float degrees)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees, 0, 210);
        canvas.Draw(tile, SKRect.Create(-50, -115, 100, 200));
    }
}
