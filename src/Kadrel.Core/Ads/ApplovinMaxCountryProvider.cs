/*
 * Reads the player's country from the ad SDK, and turns both an SDK that is not ready and one that
 * throws into an empty code, so callers have only one failure case to handle.
 */
using Kadrel.Core.Rules;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Ads;

public interface ICountryProvider
{
    /// <summary>Two letters; empty when the country is not known.</summary>
    string GetCountryCode();
}

public sealed class ApplovinMaxCountryProvider(IMaxSdk sdk) : ICountryProvider
{
    public string GetCountryCode()
    {
        try
        {
            return sdk.IsInitialized ? sdk.CountryCode : "";
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC:Invoke ApplovinMAX SDK failed", exception);
            return "";
        }
    }
}
