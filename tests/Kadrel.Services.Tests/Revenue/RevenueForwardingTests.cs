/*
 * Raises the ad SDK's revenue callback for banners and follows the amount to Firebase, AppsFlyer
 * and Facebook. Firebase and AppsFlyer amounts can be held back in stored totals, which the data
 * providers expose.
 */
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Attribution;
using Kadrel.Services.Local;
using Kadrel.Services.Revenue;

namespace Kadrel.Services.Tests.Revenue;

public sealed class RevenueForwardingTests
{
    private const string Impression = "custom_ad_impression";

    [Fact]
    public void Firebase_gets_whole_steps_and_the_rest_is_kept()
    {
        using var game = TestGame.InMenu();
        // Two payments make 0.00008, below the step of 0.0001, so nothing goes out. The third
        // makes 0.00012: 0.0001 is sent and 0.00002 stays. Facebook gets a purchase for each
        // payment.
        PayForBanner(game, 0.00004);
        PayForBanner(game, 0.00004);
        Assert.Empty(game.Events(SdkName.Firebase, Impression));

        PayForBanner(game, 0.00004);

        var sent = Assert.Single(game.Events(SdkName.Firebase, Impression)).AsObject();
        Assert.Equal(["ad_platform", "ad_unit_name", "ad_format", "value", "currency"], sent.Select(pair => pair.Key));
        Assert.Equal("BANNER", (string?)sent["ad_format"]);
        Assert.Equal(0.0001, (double)sent["value"]!, 12);
        Assert.Equal(0.00002, game.Resolve<IGoogleAnalyticsDataProvider>().GetRevenue(AdsType.Banner), 12);
        Assert.Equal(3, game.Journal(SdkName.Facebook).Count(line => line.Contains("purchase")));
    }

    [Fact]
    public void Revenue_waits_across_starts_for_a_stopped_service_and_is_written_without_an_exponent()
    {
        using var game = TestGame.InMenu();
        game.Resolve<IAppsFlyerAttributionService>().ConsentWasWithdrawn();
        PayForBanner(game, 0.000022);
        // Writes the held 0.000022 to storage before the restart, which the next start adds to.
        game.Resolve<IAFDataProvider>().WriteData();

        PayForBanner(game.Restart(), 0.000011);

        var sent = Assert.Single(game.Events(SdkName.AppsFlyer, "af_ad_watched_banner"));
        // 0.000022 and 0.000011 make 0.000033, sent with five decimals; default formatting of so
        // small a double would use an exponent.
        Assert.Equal("0.00003", (string?)sent["af_revenue"]);
    }

    [Fact]
    public void A_negative_revenue_is_refused()
    {
        using var game = TestGame.InMenu();

        PayForBanner(game, -1);

        game.AssertLogged("AF:ILRD:OnAdRevenuePaidCallback:E: invalid revenue value for type Banner");
        // The refused amount must not lower the stored total either, which stays at 0.
        Assert.Equal(0, game.Resolve<IAFDataProvider>().GetRevenue(AdsType.Banner));
    }

    private static void PayForBanner(TestGame game, double revenue) =>
        game.Resolve<MaxSdkCallbacks>().Banner.RaiseRevenuePaid(new AdInfo("BANNER", revenue));
}
