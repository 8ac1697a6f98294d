using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>A rectangle of one flat colour.</summary>
public class Block : Graphic
{
    public Block(SKColor color) => Color = color;

    internal override void Draw(DrawList list, in DrawState state) => list.AddBlock(LocalBounds, Color, state);
}
