namespace Kadrel.App.HouseAds;

/// <summary>An ad that lies over a part of the running game, and stops the pointer there.</summary>
public abstract class InlineAdView() : Canvas(SortingLayer.System)
{
    public abstract void Arrange(InlineAdLayout layout);
}
