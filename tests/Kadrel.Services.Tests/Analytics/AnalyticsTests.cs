/*
 * Sends events through the analytics services of a running game and reads the end of each SDK's
 * journal to see what was written.
 */
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Analytics;
using Kadrel.Services.Local;

namespace Kadrel.Services.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Parameters_keep_their_order_and_their_kinds()
    {
        using var game = TestGame.InMenu();
        var product = new DevToDevParamsContainer();
        // The names are out of alphabetical order, so sorting would show, and 1 beside "1" tells a
        // number from a text.
        product.AddParam("z", 1);
        product.AddParam("a", "1");
        product.AddParam("m", true);
        var firebase = new GoogleAnalyticsParamsContainer();
        firebase.AddParam("real", 2.0);
        firebase.AddParam("whole", 2L);

        game.Resolve<IDevToDevService>().SendCustomEvent("probe", product);
        game.Resolve<IGoogleAnalyticsService>().SendToService("probe", firebase);

        Assert.EndsWith("""{"z":1,"a":"1","m":true}}""", game.Journal(SdkName.DevToDev)[^1]);
        Assert.EndsWith("""{"real":2.0,"whole":2}}""", game.Journal(SdkName.Firebase)[^1]);
    }

    [Fact]
    public void Calls_without_a_meaning_send_nothing()
    {
        using var game = TestGame.InMenu();
        var analytics = game.Resolve<IDevToDevService>();
        var before = game.Journal(SdkName.DevToDev).Length;

        analytics.TutorialStage(0);
        analytics.CurrencyAccrual(new CurrencyAccrualInfo("coins", 5, "gift", AccrualType.Undefined));
        analytics.Tutorial(TutorialState.CompleteTutorial);

        // The slice holds only lines added since the count was taken. Its single entry comes from
        // the tutorial call, so stage 0 and the undefined accrual wrote nothing; the latter leaves
        // an error in the log instead.
        Assert.EndsWith("\"step\":-2}", Assert.Single(game.Journal(SdkName.DevToDev)[before..]));
        game.AssertLogged("[D2D:S]:CurrencyAccrual: exc");
    }
}
