namespace Kadrel.Services.Ads;

/// <summary>The sizes of the inline formats. A point is <see cref="Density"/> units of the game's canvas.</summary>
public static class AdMetrics
{
    public const float Density = 2;
    public const float MRecWidth = 300;
    public const float MRecHeight = 250;
    public const float BannerHeight = 70;
}
