using SkiaSharp;

namespace Kadrel.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <param name="Size">In pixels of the 1080x1920 screen.</param>
public sealed record TextStyle(float Size, SKColor Color)
{
    /// <summary>A thick stroke behind the letters, drawn once more a little lower.</summary>
    public SKColor? Outline { get; init; }

    /// <summary>The letters fade from <see cref="Color"/> at their top to this at their foot.</summary>
    public SKColor? Foot { get; init; }
}
