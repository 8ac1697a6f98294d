/*
 * Registers the Google Analytics revenue store and the handler that collects into it, both
 * eagerly.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.Services.Revenue;

public static class GoogleAnalyticsAdsBinding
{
    public static void BindClasses(Bindings bindings)
    {
        bindings.Single<GoogleAnalyticsDataProvider>().Eager();
        bindings.Single<GoogleAnalyticsILRDMaxHandler>().Eager();
    }
}
