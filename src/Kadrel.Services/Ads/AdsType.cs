/*
 * Gives each ad format its own bit, so Rewarded | Banner is 5.
 */
namespace Kadrel.Services.Ads;

[Flags]
public enum AdsType
{
    None = 0,
    Rewarded = 1,
    Interstitial = 2,
    Banner = 4,
    MRec = 8,
}
