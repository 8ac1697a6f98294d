/*
 * Checks that the container of a started game hands out the services of each contract in a fixed
 * order. Every row names a contract and its expected classes as one text parted by spaces or line
 * breaks, and the test compares that text with the type names of what it resolves.
 */
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Identity;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.App.Tests.Boot;

public sealed class CompositionTests
{
    /// <summary>
    /// Two rows share this list, so both contracts must resolve the same classes in the same order.
    /// </summary>
    private const string OutsideServices =
        "CrashlyticsPlugin FacebookAttributionService AppsFlyerAttributionService DevToDevService CustomAdvertisementService";

    [Theory]
    [InlineData(typeof(IAssetLoader), """
        RemindDataProvider ServicesSaveProvider BotsStaticDataProvider LocationsStaticDataProvider LocationsDataProvider
        TitlesConfigProvider RoyalPassConfigProvider RoyalPassDataProvider ChestsSaveDataProvider
        TournamentsGeneralStaticDataProvider TournamentsSaveProvider
        """)]
    [InlineData(typeof(ISaveLoader), """
        RemindDataProvider ServicesSaveProvider LocationsDataProvider RoyalPassDataProvider ChestsSaveDataProvider
        TournamentsSaveProvider
        """)]
    [InlineData(typeof(IPrewarmHandler), """
        TimersUpdater DailyRewardingManager LocationsManager TitlesManager RoyalPassManager TournamentsManager
        AchievementsManager
        """)]
    [InlineData(typeof(IUserIdSender), "CrashlyticsUserIdSender")]
    [InlineData(typeof(IRunnableService), OutsideServices)]
    [InlineData(typeof(IPrivacyTrackingListener), OutsideServices)]
    [InlineData(typeof(IInitializable), $"{nameof(LocalizableDateTimeProvider)} GameBootstrapper")]
    [InlineData(typeof(IDateTimeProvider), nameof(LocalizableDateTimeProvider))]
    public void The_services_of_a_contract_come_in_the_order_that_the_boot_relies_on(Type contract, string classes)
    {
        using var game = TestGame.Start();

        // Asking for the array type gets all services of the contract at once, and the cast works
        // because arrays of reference types are covariant.
        var services = (object[])game.Stage.Persistent.Container.Resolve(contract.MakeArrayType());

        // Line breaks in the longer rows become single spaces before the split. The comparison
        // covers order and count, so a missing, added or swapped service fails it.
        Assert.Equal(classes.ReplaceLineEndings(" ").Split(' '), services.Select(service => service.GetType().Name));
    }
}
