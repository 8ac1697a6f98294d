/*
 * Joins each city's rules with its looks into one dictionary whose order carries meaning: the
 * first city is the default and the last is endless. Load must run before the lookups, and a
 * repeated Load starts from an empty dictionary.
 */
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Cities;

public sealed class LocationsStaticDataProvider : IAssetLoader
{
    private readonly OrderedDictionary<string, CityExtendedInfo> _cities = [];

    /// <summary>The cities by id, from the lowest trophy requirement to the highest.</summary>
    public IReadOnlyDictionary<string, CityExtendedInfo> Cities => _cities;

    public void Load() => Load(StaticData.Load<LocationsConfig>(LocationsConfig.DEFAULT_FILE_NAME));

    public void Load(LocationsConfig config)
    {
        _cities.Clear();
        // Cities with equal requirements keep their configured order, because OrderBy is stable.
        foreach (var balance in config.CitiesBalances.OrderBy(city => city.RequiredTrophies))
        {
            if (config.CitiesInfos.TryGetValue(balance.CityId, out var info))
            {
                _cities.Add(balance.CityId, new CityExtendedInfo(info, balance, IsInfinum: false));
            }
            else
            {
                ProjectLogger.LogError($"ERROR: Cannot load config data for city {balance.CityId}");
            }
        }

        // This waits for the loop, since a city without looks is left out and the last one is
        // known only then. Last throws if no city was added.
        var (lastId, last) = _cities.Last();
        _cities[lastId] = last with { IsInfinum = true };
    }

    public string GetDefaultCityId() => _cities.GetAt(0).Key;

    public CityExtendedInfo? GetCity(string? cityId) => cityId is null ? null : _cities.GetValueOrDefault(cityId);

    public CityBalance? GetCityBalance(string? cityId) => GetCity(cityId)?.Balance;
}
