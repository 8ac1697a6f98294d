using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit;

/// <summary>Warm and lit from above. There is no pure black, and grey only ever means "unavailable".</summary>
public static class Palette
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = 0xFF43243F;
    public static readonly SKColor Cocoa = 0xFF8F6650;
    public static readonly SKColor Cream = 0xFFFFF7E6;
    public static readonly SKColor DeepCream = 0xFFFCEBC9;
    public static readonly SKColor Sand = 0xFFF3DFB9;
    public static readonly SKColor Edge = 0xFFD6AE76;
    public static readonly SKColor Felt = 0xFF13917F;
    public static readonly SKColor Lagoon = 0xFF0F7387;
    public static readonly SKColor Night = 0xFF0A3346;
    public static readonly SKColor Shadow = 0xFF1E0C1E;

    /// <summary>Quiet text on a dark backdrop.</summary>
    public static readonly SKColor Mist = 0xFFA9DCE3;

    /// <summary>The light behind a prize.</summary>
    public static readonly SKColor Glow = 0xFFFFF0A8;

    /// <summary>Stitches and ornaments.</summary>
    public static readonly SKColor Thread = 0xFFFFE39A;

    public static readonly SKColor Timer = 0xFF9BF03C;
    public static readonly SKColor Dim = new SKColor(0xFF0B1230).Faded(0.66f);
    public static readonly SKColor DimOverWood = new SKColor(0xFF1C1660).Faded(0.76f);
}
