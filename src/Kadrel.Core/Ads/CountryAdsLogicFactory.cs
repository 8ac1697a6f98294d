/*
 * Picks the interstitial policy for matches and stores the choice, so that the country is asked
 * for only while the saved policy is still Undefined. The saved value then decides which policy
 * object the container resolves. Each new choice goes both to the save and to analytics.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Rules;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Ads;

public interface IAdsLogicFactory
{
    IAdsLogic CreateMatchAdsBehaviour();
}

/// <summary>Chooses the interstitial policy by the player's country, once per install.</summary>
public sealed class CountryAdsLogicFactory(
    Container container, ICountryProvider countries, ServicesSaveProvider save, ICustomAnalyticsService analytics)
    : IAdsLogicFactory
{
    private const string BRAZIL_CODE = "BR";

    public IAdsLogic CreateMatchAdsBehaviour()
    {
        try
        {
            // Undefined is zero, the value the field has until a choice is stored.
            if (save.AdsLogic == AdsLogic.Undefined)
            {
                ChooseByCountry();
            }

            return save.AdsLogic == AdsLogic.BrazilLogic
                ? container.Resolve<BrazilSpecificAdsLogic>()
                : container.Resolve<BasicAdsLogic>();
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: [AdsLogic]: cannot create ads logic", exception);
            // Default replaces whatever was saved, so the next call resolves the basic policy,
            // while this one returns an object that needs no container.
            Choose(AdsLogic.Default, "ERROR");
            return new AlwaysShowAdsLogic();
        }
    }

    private void ChooseByCountry()
    {
        var code = countries.GetCountryCode();
        if (string.IsNullOrWhiteSpace(code))
        {
            // A blank code also settles the choice: Default is stored, and later calls do not ask
            // for the country again.
            ProjectLogger.LogError($"ERROR: [AdsLogic]: Invalid country code '{code}'");
            Choose(AdsLogic.Default, "INVALID_CODE");
            return;
        }

        var isBrazil = code.Equals(BRAZIL_CODE, StringComparison.OrdinalIgnoreCase);
        Choose(isBrazil ? AdsLogic.BrazilLogic : AdsLogic.Default, code);
    }

    private void Choose(AdsLogic logic, string countryCode)
    {
        save.SetAdsLogic(logic, countryCode);
        analytics.SendAdsLogic(logic, countryCode);
    }
}
