using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Services.Ads;

namespace Kadrel.Core.Ads;

/// <summary>A player who has ads switched off sees none but the rewarded ones.</summary>
public sealed class KadrelsAdsDisabler(IPlayerProfileDataProvider profile) : IAdsDisabler
{
    private bool AreAdsOn => !profile.Profile.NoAds;

    public bool CanPreloadInterstitial() => AreAdsOn;

    public bool CanShowInterstitial() => AreAdsOn;

    public bool CanPreloadBanner() => AreAdsOn;

    public bool CanShowBanner() => AreAdsOn;

    public bool CanPreloadMRec() => AreAdsOn;

    public bool CanShowMRec() => AreAdsOn;
}
