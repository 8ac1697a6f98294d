using System.Numerics;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>A node that shows something.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies what is shown; white leaves it as it is.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>The pixels last shown, kept here to spare a look-up in every frame.</summary>
    internal Raster? Raster { get; set; }

    /// <summary>The size on screen in the frame before: a picture is repainted only once that holds still.</summary>
    internal Vector2 LastPixelSize { get; set; }

    internal abstract void Draw(DrawList list, in DrawState state);
}
