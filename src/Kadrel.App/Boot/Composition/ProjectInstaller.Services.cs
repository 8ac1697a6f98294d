using Kadrel.App.Boot.Consent;
using Kadrel.Core.Rules;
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

namespace Kadrel.App.Boot.Composition;

// Each module is bound beside the local SDK that it calls. Another SDK takes its place in that one line.
public static partial class ProjectInstaller
{
    private static void BindDiagnostics(Bindings bindings)
    {
        bindings.Single<CrashlyticsLogsHandler>().With(true).Eager();
        bindings.Single<LocalSdkHost>();
        bindings.Single<ConsentCheck>(container => container.Resolve<IGDPRPlayerDataProvider>().ConsentWasAccepted);
    }

    private static void BindFirebase(Bindings bindings)
    {
        bindings.Single<LocalRemoteConfigSdk>();
        bindings.Single<FirebaseRemoteConfigEvents>().Eager();
        bindings.Single<FirebaseRemoteConfigProvider>().Eager();
        bindings.Single<FirebaseRemoteConfigHandler>().Eager();
        bindings.Single<FirebaseRemoteConfigModule>().Eager();

        bindings.Single<GoogleAnalyticsPlugin>().Eager();
        bindings.Single<GoogleAnalyticsService>().Eager();
        BindSettings<GoogleAnalyticsSettings>(bindings, GoogleAnalyticsSettings.RESOURCES_PATH);
        bindings.Single<GoogleAnalyticsDataProvider>().Eager();
        bindings.Single<GoogleAnalyticsILRDMaxHandler>().Eager();

        bindings.Single<LocalCrashlyticsSdk>();
        bindings.Single<CrashlyticsUserIdSender>().Eager();
        BindSettings<CrashlyticsSettings>(bindings, CrashlyticsSettings.RESOURCES_PATH);
        bindings.Single<CrashlyticsPlugin>().Eager();
    }

    private static void BindFacebook(Bindings bindings)
    {
        bindings.Single<FacebookPlugin>().Eager();
        bindings.Single<FacebookAttributionService>().Eager();
        bindings.Single<FacebookILRDMaxHandler>().Eager();
    }

    private static void BindAppsFlyer(Bindings bindings)
    {
        bindings.Single<AFDataProvider>().Eager();
        bindings.Single<AppsflyerILRDMaxHandler>().Eager();
        BindSettings<AppsFlyerSettings>(bindings, AppsFlyerSettings.RESOURCES_PATH);
        bindings.Single<AppsFlyerPlugin>().Eager();
        bindings.Single<AppsFlyerAttributionService>().Eager();
    }

    private static void BindDevToDev(Bindings bindings)
    {
        bindings.Single<DevToDevRemotePushListener>().Eager();
        BindSettings<DevToDevAnalyticsSettings>(bindings, DevToDevAnalyticsSettings.RESOURCES_PATH);
        bindings.Single<DevToDevPlugin>().Eager();
        bindings.Single<DevToDevService>().Eager();
        bindings.Single<DevToDevABTestingService>().Eager();
    }

    private static void BindAppLovinMax(Bindings bindings)
    {
        bindings.Single<MaxSdkCallbacks>();
        BindSettings<AppLovinMAXSettings>(bindings, AppLovinMAXSettings.RESOURCES_PATH);
    }

    private static void BindAdPolicy(Bindings bindings)
    {
    }

    private static void BindABTesting(Bindings bindings)
    {
        bindings.Single<ABTestingEvents>().Eager();
        bindings.Single<ABTestingManager>().Eager();
    }

    private static void BindSettings<TSettings>(Bindings bindings, string resourcePath)
        where TSettings : class => bindings.Instance(new SettingsReader<TSettings>(resourcePath));
}
