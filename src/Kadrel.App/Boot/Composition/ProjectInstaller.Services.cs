/*
 * Binds crash reporting, remote config, analytics, attribution, ads and A/B testing, and the local
 * SDK objects bound ahead of them. BindDiagnostics is the first step of the whole install; the
 * others follow the player records, with the local SDKs first, then one step per vendor, then the
 * ad policy. Consent is bound between the ad policy and A/B testing. Some vendors are bound line
 * by line here, others through a BindClasses helper, and settings come in through BindSettings
 * with a resources path.
 */
using Kadrel.App.Boot.Consent;
using Kadrel.App.HouseAds;
using Kadrel.Core.Ads;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Injection;
using Kadrel.Services;
using Kadrel.Services.ABTesting;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Analytics;
using Kadrel.Services.Attribution;
using Kadrel.Services.Crash;
using Kadrel.Services.Local;
using Kadrel.Services.RemoteConfig;
using Kadrel.Services.Revenue;
using Kadrel.Services.Review;
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    /// <summary>
    /// First in the install, so what it creates eagerly is there before the eager singles of other
    /// steps. The rest of the crash reporting is bound by the same helper's BindClasses in
    /// BindFirebase.
    /// </summary>
    private static void BindDiagnostics(Bindings bindings) =>
        CrashlyticsBinding.BindClassesDiagnostics(bindings, activateLogListenerAfterCreate: true);

    /// <summary>The stand-ins for the outside SDKs. A real one would take its line here, and nothing else.</summary>
    private static void BindLocalSdks(Bindings bindings)
    {
        bindings.Single<LocalSdkHost>();
        // Binds a delegate, not an answer: each call asks the provider again, so accepting or
        // withdrawing consent shows at the next call. IGDPRPlayerDataProvider is bound only later,
        // in BindConsent, which works because the factory resolves it on creation and not while
        // binding.
        bindings.Single<ConsentCheck>(container => container.Resolve<IGDPRPlayerDataProvider>().ConsentWasAccepted);

        bindings.Single<LocalRemoteConfigSdk>();
        bindings.Single<GoogleAnalyticsPlugin>();
        bindings.Single<LocalCrashlyticsSdk>();
        bindings.Single<FacebookPlugin>();
        bindings.Single<AppsFlyerPlugin>();
        bindings.Single<DevToDevPlugin>();
        bindings.Single<MaxSdkCallbacks>();
        Resources.Prefetch<HouseAdsSettings>(HouseAdsSettings.Path);
        // Eager, so the settings are loaded during the start, by the same type and path as the
        // prefetch above.
        bindings.Single(_ => Resources.Require<HouseAdsSettings>(HouseAdsSettings.Path)).AsSelf().Eager();
        bindings.Single<HouseAdPresenter>();
        bindings.Single<LocalMaxSdk>();
        bindings.Single<ReviewPresenter>();
        bindings.Single<LocalReviewManager>();
    }

    /// <summary>
    /// The remote config singles are created in the order events, provider, handler, module, before
    /// the analytics service. Keep that order when adding a line.
    /// </summary>
    private static void BindFirebase(Bindings bindings)
    {
        bindings.Single<FirebaseRemoteConfigEvents>().Eager();
        bindings.Single<FirebaseRemoteConfigProvider>().Eager();
        bindings.Single<FirebaseRemoteConfigHandler>().Eager();
        bindings.Single<FirebaseRemoteConfigModule>().Eager();

        bindings.Single<GoogleAnalyticsService>().Eager();
        bindings.BindSettings<GoogleAnalyticsSettings>(GoogleAnalyticsSettings.RESOURCES_PATH);
        GoogleAnalyticsAdsBinding.BindClasses(bindings);
        CrashlyticsBinding.BindClasses(bindings);
    }

    private static void BindFacebook(Bindings bindings)
    {
        FacebookBinding.BindClasses(bindings);
        FacebookAdsBinding.BindClasses(bindings, useCollectRevenue: false);
    }

    private static void BindAppsFlyer(Bindings bindings)
    {
        bindings.Single<AFDataProvider>().Eager();
        bindings.Single<AppsflyerILRDMaxHandler>().Eager();
        bindings.BindSettings<AppsFlyerSettings>(AppsFlyerSettings.RESOURCES_PATH);
        bindings.Single<AppsFlyerAttributionService>().Eager();
    }

    private static void BindDevToDev(Bindings bindings)
    {
        bindings.Single<DevToDevRemotePushListener>().Eager();
        bindings.BindSettings<DevToDevAnalyticsSettings>(DevToDevAnalyticsSettings.RESOURCES_PATH);
        bindings.Single<DevToDevService>().Eager();
        bindings.Single<DevToDevABTestingService>().Eager();
    }

    /// <summary>
    /// KadrelsAdsDisabler is created first and the plugin before the four ad format services, since
    /// all of them are eager.
    /// </summary>
    private static void BindAppLovinMax(Bindings bindings)
    {
        bindings.Single<KadrelsAdsDisabler>().Eager();
        bindings.BindSettings<AppLovinMAXSettings>(AppLovinMAXSettings.RESOURCES_PATH);
        bindings.Single<AppLovinMAXAdsPlugin>().Eager();
        bindings.Single<MaxRewardedService>().Eager();
        bindings.Single<MaxInterstitialService>().Eager();
        bindings.Single<MaxBannerService>().Eager();
        bindings.Single<MaxMRecService>().Eager();

        // Not a runnable service or a consent listener: the game's own ad service passes both on.
        bindings.Single<AppLovinMAXAdsService>().As<IAdvertisementService>().As<IAppLovinMAXAdsService>().Eager();
        bindings.Single<ApplovinMaxILRDHandler>().Eager();
    }

    private static void BindAdPolicy(Bindings bindings)
    {
        bindings.Single<ApplovinMaxCountryProvider>();
        bindings.Single<ServicesSaveProvider>();
        bindings.Single<BasicAdsLogic>();
        bindings.Single<BrazilSpecificAdsLogic>();
        bindings.Single<CountryAdsLogicFactory>();
        bindings.Single<KadrelsAdsServiceCallbacks>().Eager();
        // Three contracts lead to one object, so the instance that is run as a service is also the
        // one ConsentHandler subscribes to. Without IPrivacyTrackingListener it would no longer
        // hear from that handler when consent is given or withdrawn.
        bindings.Single<CustomAdvertisementService>()
            .As<IRunnableService>().As<ICustomAdvertisementService>().As<IPrivacyTrackingListener>().Eager();
    }

    /// <summary>
    /// The events come first, so they exist when the eager manager is created.
    /// </summary>
    private static void BindABTesting(Bindings bindings)
    {
        bindings.Single<ABTestingEvents>().Eager();
        bindings.Single<ABTestingManager>().Eager();
    }
}
