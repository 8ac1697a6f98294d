using Kadrel.Core.Rules;
using Kadrel.Services.Ads;

namespace Kadrel.Core.Ads;

/// <summary>The ad service that screens use: the mediation module under the game's own rules.</summary>
public interface ICustomAdvertisementService : IAdvertisementService
{
    /// <summary>The next interstitial is waived, because the player has just watched a victory ad.</summary>
    bool SkipInterstitialAfterMatch { get; }

    void InitializeMRecCalculator(IMrecCalculator frame);

    void SetSkipInterstitialAfterMatch();

    void ResetSkipInterstitialAfterMatch();

    void ShowInterstitial(InterstitialPlacement placement);

    bool CanShowInterstitialForPlacement(InterstitialPlacement placement);
}
