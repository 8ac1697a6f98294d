/*
 * Paints the source whole nine times, once for each cell of a three by three grid, with the clip
 * letting through only that cell, moved and scaled to its place in the target.
 */
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>Stretches the middle of a picture and leaves its corners as they are.</summary>
public sealed record NineSlice(Sprite Source, SKSize SourceSize, float Border) : Sprite
{
    private const int Slices = 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        for (var i = 0; i < Slices * Slices; i++)
        {
            var (from, to) = (Slice(SourceSize, i), Slice(size, i));
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(to);
            canvas.Translate(to.Location);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            Source.Paint(canvas, SourceSize);
        }
    }

    /// <summary>
    /// Cells count along the rows from the top left. With a border of 10, a width of 100 drawn at
    /// 200 stretches the middle column from 80 to 180.
    /// </summary>
    private SKRect Slice(SKSize size, int index)
    {
        var (row, column) = Math.DivRem(index, Slices);
        ReadOnlySpan<float> xs = [0, Border, size.Width - Border, size.Width];
        ReadOnlySpan<float> ys = [0, Border, size.Height - Border, size.Height];
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }
}
