/*
 * Colour arithmetic in floats, brought back to bytes by one shared rounding step.
 */
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

public static class Colors
{
    /// <summary>The colour with an opacity from 0 to 1.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(ToByte(opacity * byte.MaxValue));

    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        ToByte(float.Lerp(from.Red, to.Red, share)),
        ToByte(float.Lerp(from.Green, to.Green, share)),
        ToByte(float.Lerp(from.Blue, to.Blue, share)),
        ToByte(float.Lerp(from.Alpha, to.Alpha, share)));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: an opacity of 0.5 gives 127.5, then
    /// 128. Clamping first keeps overshoot from wrapping.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, byte.MaxValue);
}
