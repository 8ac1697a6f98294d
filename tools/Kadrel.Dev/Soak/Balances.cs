using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Dev.Harness;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Dev.Soak;

/// <param name="Xp">All that was ever gathered, over every level.</param>
/// <param name="Trophies">Those held in the cities, which unlock the next ones.</param>
/// <param name="LeagueTrophies">Those counted in the daily and the weekly league.</param>
public sealed record Balances(int Coins, int Gems, int Xp, int Trophies, (int Daily, int Weekly) LeagueTrophies)
{
    public static Balances Of(TestGame game)
    {
        var profile = game.Resolve<IPlayerProfileDataProvider>().Profile;
        var currency = game.Resolve<PlayerCurrencyManager>();

        // A hand-edited level may lie far past any sum that an int holds: the sum stops at the largest.
        var xp = profile.CurrentXp;
        for (var level = 0; level < profile.CurrentLevel - 1 && xp < int.MaxValue; level++)
        {
            xp = Amounts.Sum(xp, currency.GetXpForLevel(level));
        }

        var trophies = game.Resolve<IPlayerTrophiesGetter>().GetCollectedTrophies();
        var leagues = game.Resolve<TournamentsSaveProvider>();
        var inLeagues = (InLeague(TournamentType.Daily), InLeague(TournamentType.Weekly));
        return new Balances(profile.Coins, profile.Gems, xp, trophies, inLeagues);

        int InLeague(TournamentType type) => leagues.GetTournamentSaveData(type)?.CollectedTrophies ?? 0;
    }

    /// <summary>Which leagues count the trophies of a match that ends now.</summary>
    public static (bool Daily, bool Weekly) RunningLeagues(TestGame game) =>
        (game.Resolve<DailyTournamentBehaviour>().LeagueIsRunning(),
            game.Resolve<WeeklyTournamentBehaviour>().LeagueIsRunning());

    /// <summary>What a match in a city makes of these balances, once its ticket is paid.</summary>
    /// <param name="cityTrophies">The trophies held in that city before the match.</param>
    /// <param name="running">Which leagues were running as the match ended.</param>
    public Balances AfterMatch(
        CityExtendedInfo city, int cityTrophies, bool won, int bonusBank, (bool Daily, bool Weekly) running)
    {
        var rules = city.Balance;
        var limit = city.IsInfinum ? int.MaxValue : rules.MAXTrophiesForCity;
        var change = cityTrophies == limit ? 0 : won ? rules.TrophiesForWin : rules.TrophiesForLoose;

        // A loss may cost trophies in the city, but never in a league.
        var leagueGain = Math.Max(change, 0);
        return this with
        {
            Coins = Coins + (won ? (2 * rules.MatchTicketCost) + bonusBank : 0),
            Xp = Xp + (won ? rules.XPForWin : rules.XPForLoose),
            Trophies = Trophies + Math.Clamp(cityTrophies + change, 0, limit) - cityTrophies,
            LeagueTrophies = (
                LeagueTrophies.Daily + (running.Daily ? leagueGain : 0),
                LeagueTrophies.Weekly + (running.Weekly ? leagueGain : 0)),
        };
    }

    public void Expect(TestGame game, string moment)
    {
        if (Of(game) is var actual && actual != this)
        {
            throw new DriveException($"{moment} the player has {actual} instead of {this}.");
        }
    }
}
