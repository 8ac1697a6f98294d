using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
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
        var i = 0;
        if (Avx2.IsSupported)
        {
            // Four at a time where all that they read lies inside the raster, which is most of a row. The lanes hold
            // the first, third, second and fourth pixel, the order in which the sums below keep them.
            var order = Vector128.Create(0, 2, 1, 3);
            var (us, vs) = (Vector128.Create(u) + (order * du), Vector128.Create(v) + (order * dv));
            var (stepU, stepV) = (Vector128.Create(4 * du), Vector128.Create(4 * dv));
            for (; i + 4 <= row.Length; i += 4, us += stepU, vs += stepV)
            {
                if (source.Holds(us, vs))
                {
                    DrawFour(ref row[i], source, us, vs, tint);
                    continue;
                }

                for (var k = 0; k < 4; k++)
                {
                    DrawOne(ref row[i + k], source, u + ((i + k) * du), v + ((i + k) * dv), tint);
                }
            }
        }

        for (; i < row.Length; i++)
        {
            DrawOne(ref row[i], source, u + (i * du), v + (i * dv), tint);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawOne(ref uint target, Source source, int u, int v, Vector128<ushort> tint)
    {
        var above = source.PairAt(u >> FractionBits, v >> FractionBits);
        var below = source.PairAt(u >> FractionBits, (v >> FractionBits) + 1);
        if ((above | below) == 0)
        {
            return;
        }

        var pair = Mix(Widen(above), Widen(below), v);
        var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
        var color = (Mix(pair, right, u) * tint) >>> WeightBits;
        var uncovered = Vector128.Create(One) - Vector128.Shuffle(color, Vector128.Create((ushort)3));
        color += (Widen(target) * uncovered) >>> WeightBits;
        target = Vector128.Narrow(color, color).AsUInt32().ToScalar();
    }

    /// <summary>
    /// The sums of <see cref="DrawOne"/> for four neighbours, two to a register: a pair of source pixels and its
    /// weight fill each half of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawFour(ref uint target, Source source, Vector128<int> us, Vector128<int> vs, Vector128<ushort> tint)
    {
        var index = source.IndexOf(us, vs);
        var (first, second) = (source.Pairs(index.GetElement(0), index.GetElement(1)), source.Pairs(index.GetElement(2), index.GetElement(3)));
        var rows = Vector256.Create((vs >>> (FractionBits - WeightBits)) & Vector128.Create(0xFF)).AsByte();
        var columns = Vector256.Create((us >>> (FractionBits - WeightBits)) & Vector128.Create(0xFF)).AsByte();

        // The low byte of a lane of weights spread over the eight lanes of its pair: the first and second for the first
        // pairs, the third and fourth for the second.
        var (low, high) = (
            Mix(first, rows, columns, Vector256.Create((byte)0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80)),
            Mix(second, rows, columns, Vector256.Create((byte)8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80)));
        var tints = Vector256.Create(Vector128.Create(tint.AsUInt64().ToScalar())).AsUInt16();
        var colors = (Avx2.UnpackLow(low.AsUInt64(), high.AsUInt64()).AsUInt16() * tints) >>> WeightBits;

        ref var pixels = ref Unsafe.As<uint, byte>(ref target);
        var alphas = Avx2.Shuffle(colors.AsByte(), Vector256.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15));
        var under = Avx2.ConvertToVector256Int16(Unsafe.ReadUnaligned<Vector128<byte>>(ref pixels)).AsUInt16();
        colors += (under * (Vector256.Create(One) - alphas.AsUInt16())) >>> WeightBits;
        Unsafe.WriteUnaligned(ref pixels, Vector256.Narrow(colors, colors).GetLower());
    }

    /// <summary>Two pixels' colours, each in the low quarter of its half, from their pairs above and below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix((Vector128<ulong> Above, Vector128<ulong> Below) pairs, Vector256<byte> rows, Vector256<byte> columns, Vector256<byte> lanes)
    {
        var (above, below) = (Avx2.ConvertToVector256Int16(pairs.Above.AsByte()).AsUInt16(), Avx2.ConvertToVector256Int16(pairs.Below.AsByte()).AsUInt16());
        var pair = Mix(above, below, Avx2.Shuffle(rows, lanes).AsUInt16());
        var right = Avx2.Shuffle(pair.AsUInt32(), 0b_01_00_11_10).AsUInt16();
        return Mix(pair, right, Avx2.Shuffle(columns, lanes).AsUInt16());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weight) =>
        ((from << WeightBits) + ((to - from) * weight)) >>> WeightBits;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << WeightBits) + ((to - from) * (byte)(position >> (FractionBits - WeightBits)))) >>> WeightBits;

    private readonly ref struct Source(ReadOnlySpan<uint> pixels, int width, int height)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        /// <summary>Whether the pairs at four fixed-point positions, and those below them, lie wholly inside the raster.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Holds(Vector128<int> us, Vector128<int> vs) =>
            Vector128.LessThanAll((us >> FractionBits).AsUInt32(), Vector128.Create((uint)width - 1))
            && Vector128.LessThanAll((vs >> FractionBits).AsUInt32(), Vector128.Create((uint)height - 1));

        public Vector128<int> IndexOf(Vector128<int> us, Vector128<int> vs) =>
            ((vs >> FractionBits) * Vector128.Create(width)) + (us >> FractionBits);

        /// <summary>The pairs at two indices, and the pairs below them, once <see cref="Holds"/> has said yes.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector128<ulong> Above, Vector128<ulong> Below) Pairs(int first, int second) =>
            (Vector128.Create(PairAt(first), PairAt(second)), Vector128.Create(PairAt(first + width), PairAt(second + width)));

        private ulong PairAt(int index) =>
            Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(_pixels), index)));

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
