using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Table;

/// <summary>The woodwork of the table.</summary>
public static class TablePlates
{
    private static readonly SKColor Deep = Ramp.Wood.Outline.Mix(Palette.Shadow, 0.3f);

    /// <summary>A dark tray that stands on the rail or the cloth.</summary>
    public static readonly Plate Tray = new(Ramp.Wood.Outline, Ramp.Wood.Outline.Mix(Ramp.Wood.Lip, 0.35f), Sizes.CardRadius)
    {
        Outline = Deep,
        Shadow = Shadow.Icon,
    };

    /// <summary>The groove in which the player's tiles stand.</summary>
    public static readonly Plate Groove = Tray with { Lip = -8, LipColor = Deep, Shadow = null };

    public static readonly Plate Ledge = Plate.Of(Ramp.Wood, Sizes.Round) with { OutlineWidth = 3, Shadow = Shadow.Icon };
}
