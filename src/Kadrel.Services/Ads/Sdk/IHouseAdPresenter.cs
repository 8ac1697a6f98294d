using System.Numerics;
using SkiaSharp;

namespace Kadrel.Services.Ads.Sdk;

/// <summary>Draws the ads of the local network.</summary>
public interface IHouseAdPresenter
{
    /// <summary>Covers the game until the player closes the ad.</summary>
    void ShowFullScreen(AdsType format, Action onRewardEarned, Action onClosed);

    /// <summary>Shows the banner or the rectangle, or moves the one that is showing.</summary>
    void ShowInline(AdsType format, InlineAdLayout layout);

    void HideInline(AdsType format);
}

/// <param name="TopLeft">In points from the screen's top left; null for the format's own place.</param>
/// <param name="Background">What lies behind the ad.</param>
public readonly record struct InlineAdLayout(Vector2? TopLeft, SKColor Background);
