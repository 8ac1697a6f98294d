/*
 * Turns an ad's identifying fields into one bracketed line of text; null is allowed and gives a
 * fixed text instead.
 */
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.Services.Ads;

internal static class MaxClassesHelper
{
    public static string GetAdInfoShortString(this AdInfo? ad) => ad is null
        ? "[AdInfo is null]"
        : $"[AdInfo , ad: {ad.AdFormat}, netName: {ad.NetworkName}, netPl: {ad.NetworkPlacement}, " +
          $"crId: {ad.CreativeIdentifier}, pl: {ad.Placement}, dsp: {ad.DspName}]";
}
