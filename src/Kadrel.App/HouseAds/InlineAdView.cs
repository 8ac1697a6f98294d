using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.App.HouseAds;

/// <summary>An ad that lies over a part of the running game, and stops the pointer there.</summary>
public abstract class InlineAdView() : Canvas(SortingLayer.System)
{
    public abstract void Arrange(InlineAdLayout layout);
}
