/*
 * Starts the whole game with its local SDKs and checks that boot, consent and early reports work
 * together. Conditions such as failing, hanging or slow are set through the setup, before the boot
 * touches an SDK. ReportEverywhere sends one marked report down four routes, and the tests then
 * search the journals for the mark to learn what was recorded, dropped or kept for later.
 */
using Kadrel.App.Boot.Consent;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Analytics;
using Kadrel.Services.Attribution;
using Kadrel.Services.Crash;
using Kadrel.Services.Local;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Tests;

public sealed class ServicesBootTests
{
    private static readonly SdkName[] AllSdks = Enum.GetValues<SdkName>();

    [Fact]
    public void A_first_and_a_second_start_bring_every_service_up_without_an_error()
    {
        using var game = TestGame.InMenu();
        game.Restart().Wait(4);

        Assert.Empty(game.Errors);
        Assert.True(game.Resolve<IAppsFlyerAttributionService>().IsInitialized);
        Assert.True(game.Resolve<IDevToDevService>().Initialized);
        Assert.True(game.Resolve<IGoogleAnalyticsService>().IsInitialized);
        Assert.True(game.Resolve<IAdvertisementService>().IsRewardedVideoAvailable);
        Assert.Contains(game.Journal(SdkName.Crashlytics), line => line.Contains(game.Device.UniqueId));
        // One cohort event is found although the game has started twice.
        Assert.Single(game.Events(SdkName.DevToDev, "get_cohort"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_menu_is_reached_whatever_the_SDKs_do(bool isFailing, bool isHanging)
    {
        using var game = TestGame.InMenu(
            new GameSetup().WithSdks(sdk => (sdk.IsFailing, sdk.IsHanging) = (isFailing, isHanging), AllSdks));

        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
    }

    [Fact]
    public void A_failing_analytics_start_does_not_keep_the_ads_from_starting()
    {
        // Only DevToDev fails here, so the ads depend on the boot carrying on after that error.
        using var game = TestGame.InMenu(new GameSetup().WithSdks(sdk => sdk.IsFailing = true, SdkName.DevToDev));

        game.AssertLogged("[D2D:S]:RunService: exc");
        Assert.False(game.Resolve<IDevToDevService>().Initialized);
        Assert.True(game.Resolve<IAdvertisementService>().Initialized);
    }

    [Fact]
    public void Only_what_happens_under_consent_is_recorded()
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false }).Wait(1);
        var consent = game.Resolve<IGDPRService>();
        // The game is still waiting for consent, so this report must leave all the journals empty.
        ReportEverywhere(game, "secret_before");
        Assert.Empty(game.AllJournals());

        game.AcceptConsent();
        ReportEverywhere(game.WaitForBoot(), "first");
        consent.WithdrawConsent();
        // Taken right after the withdrawal and compared 4 seconds after it, so a write that
        // arrives late would show as well.
        var recorded = game.AllJournals();
        ReportEverywhere(game.Wait(4), "secret_between");
        Assert.Equal(recorded, game.AllJournals());

        consent.AcceptConsent();
        ReportEverywhere(game.Step(2), "second");

        // Looks once more after consent has returned, because a report that was held back and sent
        // later would only appear now.
        Assert.DoesNotContain(game.AllJournals(), line => line.Contains("secret"));
        // The two lines in each journal are probe_first and probe_second, the reports made under
        // consent.
        Assert.All(
            [SdkName.Crashlytics, SdkName.DevToDev, SdkName.AppsFlyer, SdkName.Firebase],
            name => Assert.Equal(2, game.Journal(name).Count(line => line.Contains("probe_"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_latest_answer_given_while_the_SDKs_start_holds(bool acceptsAgain)
    {
        using var game = TestGame.Start(new GameSetup().WithSdks(sdk => sdk.Delay = 5, AllSdks));
        var consent = game.Resolve<IGDPRService>();

        // Withdrawn before the boot is complete, while each SDK has a start delay of 5. An SDK
        // that finishes late must not bring back the earlier consent.
        consent.WithdrawConsent();
        game.WaitForBoot();
        if (acceptsAgain)
        {
            consent.AcceptConsent();
        }

        // Waits 6 against the delay of 5, so that starts still under way can end before the states
        // are read.
        game.Wait(6);
        Assert.Equal(acceptsAgain, game.Resolve<LocalMaxSdk>().HasUserConsent);
        Assert.Equal(acceptsAgain, game.Resolve<LocalCrashlyticsSdk>().IsTracking);
        Assert.Equal(acceptsAgain, game.Resolve<GoogleAnalyticsPlugin>().IsTracking);
        Assert.Equal(acceptsAgain, game.Resolve<FacebookPlugin>().IsTracking);
        Assert.Equal(acceptsAgain, game.Resolve<DevToDevPlugin>().IsTracking);
        Assert.Equal(acceptsAgain, game.Resolve<IAppsFlyerAttributionService>().IsInitialized);
    }

    [Fact]
    public void What_is_reported_before_an_SDK_has_started_is_not_lost()
    {
        using var game = TestGame.Start();
        // Guards the premise: were the service already up, the report below would not be an early
        // one.
        Assert.False(game.Resolve<IAppsFlyerAttributionService>().IsInitialized);

        ReportEverywhere(game, "early");
        game.WaitForBoot();

        // Exactly one line, so the early report is neither lost nor sent twice.
        Assert.Single(game.Journal(SdkName.Crashlytics), line => line.Contains("probe_early"));
        Assert.Single(game.Journal(SdkName.DevToDev), line => line.Contains("probe_early"));
    }

    /// <summary>
    /// The prefix is what the tests count by. Crashlytics has no call of its own here: its report
    /// is the logged error, so a test that uses this cannot also expect an empty error log.
    /// </summary>
    private static void ReportEverywhere(TestGame game, string name)
    {
        name = "probe_" + name;
        ProjectLogger.LogError(name);
        game.Resolve<IDevToDevService>().SendCustomEvent(name);
        game.Resolve<IAppsFlyerAttributionService>().SendToAppsFlyer(name, []);
        game.Resolve<IGoogleAnalyticsService>().SendToService(name, new GoogleAnalyticsParamsContainer());
    }
}
