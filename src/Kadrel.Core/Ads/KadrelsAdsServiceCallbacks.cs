/*
 * Turns the ad module's OnInitialize call into an event; without subscribers it does nothing.
 */
using Kadrel.Core.Rules;
using Kadrel.Services.Ads;

namespace Kadrel.Core.Ads;

public sealed class KadrelsAdsServiceCallbacks : IAdsServiceCallbacks
{
    public event Action? OnInitialized;

    public void OnInitialize() => OnInitialized?.Invoke();
}
