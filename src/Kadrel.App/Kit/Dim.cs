using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit;

/// <summary>Darkens the screen and blocks all input beneath it.</summary>
public sealed class Dim : Block
{
    public Dim(SKColor? color = null)
        : base(color ?? Palette.Dim) => (Size, CatchesPointer) = (Camera.ScreenSize, true);
}
