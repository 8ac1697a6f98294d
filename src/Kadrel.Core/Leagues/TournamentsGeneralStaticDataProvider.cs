/*
 * Reads one tuning asset and expands its two templates into a league for each city, using that
 * city's balance. Load has to run before the leagues are asked for anything: until then StaticData
 * throws and both lists are empty. Afterwards GetCityData picks a league by type and city id.
 */
using Kadrel.Core.Opponent;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Leagues;

/// <summary>Loads the leagues' tuning and lays it out for every city. Loaded after the cities and the roster.</summary>
public sealed class TournamentsGeneralStaticDataProvider(
    LocationsStaticDataProvider locations, BotsStaticDataProvider roster) : IAssetLoader
{
    private const string ConfigPath = "StaticData/" + TournamentsGeneralStaticData.DEFAULT_FILE_NAME;

    /// <summary>One name may be the player's own, and one must be left to play a match against.</summary>
    private const int SpareOpponents = 2;

    private TournamentsGeneralStaticData? _data;

    public TournamentsGeneralStaticData StaticData =>
        _data ?? throw new InvalidOperationException("The leagues are not loaded yet.");

    public IReadOnlyList<TournamentsStaticData> DailyTournamentsByCity { get; private set; } = [];

    public IReadOnlyList<TournamentsStaticData> WeeklyTournamentsByCity { get; private set; } = [];

    public void Load()
    {
        // Assigned before the lists are built, because ForEveryCity reads the rewarding places
        // through StaticData.
        _data = Resources.Require<TournamentsGeneralStaticData>(ConfigPath);
        DailyTournamentsByCity = ForEveryCity(_data.Daily, TournamentType.Daily);
        WeeklyTournamentsByCity = ForEveryCity(_data.Weekly, TournamentType.Weekly);
    }

    /// <summary>
    /// An id for which no league was laid out makes this throw.
    /// </summary>
    public TournamentsStaticData GetCityData(TournamentType type, string cityId) =>
        (type == TournamentType.Daily ? DailyTournamentsByCity : WeeklyTournamentsByCity)
        .First(league => league.CityId == cityId);

    private List<TournamentsStaticData> ForEveryCity(LeagueTemplate league, TournamentType type)
    {
        // With 20 rivals, 3 rewarding places and the 2 spare opponents, a roster of 24 is refused
        // and one of 25 is accepted.
        if (league.RivalCount + StaticData.RewardingPlaces + SpareOpponents > roster.StaticData.Bots.Count)
        {
            throw new AssetException(
                $"data/{ConfigPath}.json", $"{type}.{nameof(league.Bands)}", "needs more opponents than there are");
        }

        return [.. locations.Cities.Values.Select(city => league.ForCity(city.Balance, type))];
    }
}
