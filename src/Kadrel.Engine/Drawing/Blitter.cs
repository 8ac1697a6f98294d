using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>
/// Draws turned and tinted rasters straight into memory. Skia has quick loops for plain copies and scaling, but
/// takes these through its general pipeline, which is several times slower.
/// </summary>
internal sealed class Blitter : IDisposable
{
    // Source positions are fixed-point with 16 bits of fraction, of which the weights use the top 8.
    private const int FractionBits = 16;
    private const int WeightBits = 8;
    private const ushort One = 1 << WeightBits;

    private readonly SKPixmap _target = new();

    /// <summary>Whether Skia would be slow on this item. An opaque one stays with Skia, which keeps its edges hard.</summary>
    public static bool Suits(in DrawItem item) => item is { Raster: not null, Sweep: 1, IsOpaque: false }
        && (item.Matrix.M12 != 0 || item.Matrix.M21 != 0 || item.Color.WithAlpha(byte.MaxValue) != SKColors.White);

    /// <returns>False when the canvas is not plain memory, as on a graphics card.</returns>
    public bool Aim(SKCanvas canvas) => canvas.TotalMatrix.IsIdentity
        && canvas.Surface?.PeekPixels(_target) is true
        && _target.ColorType == SKColorType.Bgra8888;

    public void Draw(in DrawItem item, SKRectI region)
    {
        if (!Matrix3x2.Invert(item.Matrix, out var toSource))
        {
            return;
        }

        var (size, ink) = (item.Raster!.FullSize, item.Raster.Ink);
        var source = new Source(item.Raster.Pixmap.GetPixelSpan<uint>(), (int)size.X, (int)size.Y);
        var area = SKRectI.Intersect(item.Area, region);
        var pixels = _target.GetPixelSpan<uint>();
        var (stride, tint) = (_target.RowBytes / sizeof(uint), Weights(item.Color));
        var step = new Vector2(toSource.M11, toSource.M12);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // Both sides measure from the centres of their pixels.
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var (left, right) = Narrow(Narrow((area.Left, area.Right), origin.X, step.X, ink.Left, ink.Right), origin.Y, step.Y, ink.Top, ink.Bottom);
            if (left < right)
            {
                DrawRow(pixels.Slice((y * stride) + left, right - left), source, origin + (step * left), step, tint);
            }
        }
    }

    public void Dispose() => _target.Dispose();

    /// <summary>The columns of a row whose source position lies within a pixel of the ink, along one axis.</summary>
    private static (int Left, int Right) Narrow((int Left, int Right) columns, float origin, float step, int first, int end)
    {
        if (step == 0)
        {
            return origin > first - 1 && origin < end ? columns : default;
        }

        var (enter, leave) = ((first - 1 - origin) / step, (end - origin) / step);
        return ((int)Math.Max(columns.Left, Math.Min(enter, leave)), (int)Math.Min(columns.Right, Math.Max(enter, leave) + 1));
    }

    /// <summary>The premultiplied colour as a factor for each channel, with <see cref="One"/> for all of it.</summary>
    private static Vector128<ushort> Weights(SKColor color)
    {
        return Vector128.Create(Weight(color.Blue), Weight(color.Green), Weight(color.Red), Weight(byte.MaxValue), 0, 0, 0, 0);

        ushort Weight(byte channel) => (ushort)(channel * color.Alpha * One / (byte.MaxValue * byte.MaxValue));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(Span<uint> row, Source source, Vector2 start, Vector2 step, Vector128<ushort> tint)
    {
        const int scale = 1 << FractionBits;
        int u = (int)(start.X * scale), v = (int)(start.Y * scale), du = (int)(step.X * scale), dv = (int)(step.Y * scale);
        for (var i = 0; i < row.Length; i++, u += du, v += dv)
        {
            var above = source.PairAt(u >> FractionBits, v >> FractionBits);
            var below = source.PairAt(u >> FractionBits, (v >> FractionBits) + 1);
            if ((above | below) == 0)
            {
                continue;
            }

            var pair = Mix(Widen(above), Widen(below), v);
            var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
            var color = (Mix(pair, right, u) * tint) >>> WeightBits;
            var uncovered = Vector128.Create(One) - Vector128.Shuffle(color, Vector128.Create((ushort)3));
            color += (Widen(row[i]) * uncovered) >>> WeightBits;
            row[i] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << WeightBits) + ((to - from) * (byte)(position >> (FractionBits - WeightBits)))) >>> WeightBits;

    private readonly ref struct Source(ReadOnlySpan<uint> pixels, int width, int height)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        /// <summary>A pixel and its right neighbour. All around the raster is transparent, which smooths its edges.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong PairAt(int x, int y)
        {
            if ((uint)y >= (uint)height)
            {
                return 0;
            }

            var index = (y * width) + x;
            return (uint)x < (uint)(width - 1) ? MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(_pixels.Slice(index, 2)))
                : x == width - 1 ? _pixels[index]
                : x == -1 ? (ulong)_pixels[index + 1] << 32
                : 0;
        }
    }
}
