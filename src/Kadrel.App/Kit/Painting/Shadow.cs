/*
 * Works out how far down a shadow paints, which sprites use for their Bleed.
 */
namespace Kadrel.App.Kit.Painting;

/// <summary>A shape's own outline, moved down and blurred.</summary>
public sealed record Shadow(float Offset, float Sigma, float Opacity)
{
    public static readonly Shadow Icon = new(5, 4, 0.35f);
    public static readonly Shadow Tile = new(15, 5, 0.45f);
    public static readonly Shadow Button = new(12, 9, 0.38f);
    public static readonly Shadow Panel = new(24, 22, 0.45f);

    /// <summary>
    /// A Gaussian blur has almost faded at 2.5 sigma. Panel: 24 + 55 = 79.
    /// </summary>
    public float Reach => Offset + (2.5f * Sigma);
}
