using Kadrel.Core.Rules;

namespace Kadrel.Core.Ads;

/// <summary>A place kept free for the ad rectangle. Measures are in points from the screen's top left.</summary>
public interface IMrecCalculator
{
    /// <summary>True once the frame has gone with its scene.</summary>
    bool IsDestroyed { get; }

    float WidthScreen { get; }

    float HeightScreen { get; }

    float MrecPositionX { get; }

    float MrecPositionY { get; }

    void CreateMREC();

    void ShowMREC();

    void HideMREC();
}
