using Kadrel.Core.Rules;

namespace Kadrel.Core.Ads;

public sealed class AdsEvents
{
    /// <summary>Carries how many interstitials this install has displayed.</summary>
    public event Action<int>? InterstitialDisplayed;

    public void OnInterstitialDisplayed(int count) => InterstitialDisplayed?.Invoke(count);
}
