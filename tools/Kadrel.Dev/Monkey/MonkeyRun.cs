using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Monkey;

/// <summary>One player's run of random actions from the consent screen on, checked after each.</summary>
public sealed record MonkeyRun(GameSetup Setup, int Actions) : IRun<MonkeyFigures>
{
    /// <summary>One player in this many has no browser.</summary>
    private const int WithoutBrowser = 3;

    public string[] Arguments => ["monkey", "--actions", $"{Actions}", .. Setup.ToArguments()];

    public MonkeyFigures Play()
    {
        var random = new Random(Setup.Seed);
        var ledger = new Ledger();
        using var game = TestGame.Start(Setup with { HasConsent = false, Rebind = AnalyticsTap.Into(ledger) + Setup.Rebind });

        // Some players have no program that opens web pages; chosen without a draw, so that the actions stay the same.
        game.Device.OpensUrls = Setup.Seed % WithoutBrowser != 0;
        if (Setup.Seed % 2 == 0)
        {
            GiveHeadStart(game.AcceptConsent().WaitForBoot(), random);
        }

        var (monkey, checks, screens) = (new Antics(game, random), new MonkeyChecks(game, ledger), new ScreenCensus(game));
        var (deeds, trail) = (new List<string>(), new Trail(game));
        try
        {
            for (var action = 1; action <= Actions; action++)
            {
                var deed = monkey.Choose();
                deeds.Add(deed.Kind);
                trail.Add(action, deed);
                deed.Do();
                checks.Check();
                screens.Look();
            }

            game.Close();
            checks.CheckLog();
        }
        catch (Exception exception)
        {
            var reason = exception is DriveException ? exception.Message : $"{exception}";
            throw new DriveException(trail.Tell(reason));
        }

        return new MonkeyFigures
        {
            Seeds = 1,
            Deeds = new(deeds.CountBy(kind => kind).ToDictionary()),
            Bookings = ledger.Counts,
            Screens = [.. screens.Reached],
            MissedScreens = [.. screens.Missed],
        };
    }

    // No run is long enough to take a new player to the later cities, or to the end of a collection.
    private static void GiveHeadStart(TestGame game, Random random)
    {
        const int MostLevels = 60, MostCoins = 30_000, MostGems = 1500, MostChests = 70;
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        game.ReachLevel(random.Next(MostLevels));
        profile.IncreaseCoins(random.Next(MostCoins));
        profile.IncreaseGems(random.Next(MostGems));
        profile.IncreaseChests(random.Next(1, MostChests));

        var (cities, save) = (game.Resolve<LocationsStaticDataProvider>().Cities, game.Resolve<LocationsDataProvider>());
        foreach (var city in cities.Values.Take(random.Next(cities.Count) + 1).Select(city => city.Balance))
        {
            save.UnlockCity(city.CityId, invokeEvents: false);
            save.SetTrophies(save.GetCityData(city.CityId)!, city.MAXTrophiesForCity - 1);
        }

        game.Restart();
    }
}
