using SkiaSharp;

namespace Kadrel.App.Kit;

/// <summary>One hue from its lit top to its outline.</summary>
public sealed record Ramp(SKColor Light, SKColor Base, SKColor Lip, SKColor Outline)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Ramp Green = new(0xFFA6EC4F, 0xFF4DBA2B, 0xFF2E8A20, 0xFF1B5A1A);

    /// <summary>Selected, rewards, the winner.</summary>
    public static readonly Ramp Gold = new(0xFFFFE66B, 0xFFFFB41F, 0xFFD67D0C, 0xFF7F4209);

    /// <summary>Ribbons, close, counts.</summary>
    public static readonly Ramp Coral = new(0xFFFF8F73, 0xFFEE4B45, 0xFFB92C39, 0xFF741A2E);

    /// <summary>Icon buttons, XP, the player's row.</summary>
    public static readonly Ramp Blue = new(0xFF6FD6FF, 0xFF2699EC, 0xFF1868BC, 0xFF123F7D);

    public static readonly Ramp Violet = new(0xFFCB96FF, 0xFF9355EE, 0xFF6534BE, 0xFF3E1F7D);
    public static readonly Ramp Teal = new(0xFF2BB4BC, 0xFF12839A, 0xFF0B5870, 0xFF07303F);
    public static readonly Ramp Wood = new(0xFFDE9D5C, 0xFFB56C35, 0xFF824320, 0xFF4C2414);
    public static readonly Ramp Silver = new(0xFFEAF2FB, 0xFFAEBDD3, 0xFF8797B4, 0xFF46557A);
    public static readonly Ramp Bronze = new(0xFFF7B584, 0xFFD57C3E, 0xFFA65626, 0xFF5E2A12);
    public static readonly Ramp Cream = new(Palette.White, Palette.DeepCream, Palette.Edge, Palette.Cocoa);
    public static readonly Ramp Off = new(0xFFD9D0CB, 0xFFB7ABA8, 0xFF918486, 0xFF6A5D64);
}
