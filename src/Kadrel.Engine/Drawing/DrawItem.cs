using System.Numerics;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>One draw call. Two equal items give the same pixels, which is how unchanged frames are told.</summary>
/// <param name="Raster">Null for a flat colour, whose source is the unit square.</param>
/// <param name="Matrix">From the raster's pixels to the device's.</param>
/// <param name="Area">The device pixels that it may touch, with its mask applied.</param>
/// <param name="Sweep">The share of a full turn that shows.</param>
internal readonly record struct DrawItem(
    Raster? Raster, Matrix3x2 Matrix, SKRectI Area, SKColor Color, float Sweep, bool IsClipped, bool IsOpaque)
{
    public bool IsPixelAligned => Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };
}
