namespace Kadrel.Services.Ads;

/// <summary>The size of the ad rectangle, in points. A point is <see cref="Density"/> units of the game's canvas.</summary>
public static class AdMetrics
{
    public const float Density = 2.5f;
    public const float MREC_WIDTH = 300;
    public const float MREC_HEIGHT = 250;
}
