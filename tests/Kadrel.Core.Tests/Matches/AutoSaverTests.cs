/*
 * Checks that ad revenue is written to the preferences by the periodic save and not at once.
 */
using Kadrel.Dev.Harness;
using Kadrel.Services.Ads;
using Kadrel.Services.Revenue;

namespace Kadrel.Core.Tests.Matches;

public sealed class AutoSaverTests
{
    [Fact]
    public void Ad_revenue_reaches_the_store_every_twenty_seconds()
    {
        using var game = TestGame.InMenu();
        var revenue = game.Resolve<IAFDataProvider>();

        revenue.IncreaseRevenue(AdsType.Rewarded, 0.25);
        // Nothing may be stored yet, or the next check would not prove that the timed save wrote
        // it.
        Assert.DoesNotContain("0.25", Stored());
        // One second more than the interval.
        game.Wait(21);
        Assert.Contains("0.25", Stored());

        revenue.IncreaseRevenue(AdsType.Rewarded, 0.5);
        game.Wait(21);
        // The stored value is the running total, 0.25 + 0.5.
        Assert.Contains("0.75", Stored());

        string Stored() => game.Preferences.GetString("af_data_json", "");
    }
}
