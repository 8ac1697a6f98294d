/*
 * Pairs the looks of the cities with their rules, and validates that a player can start with no
 * trophies and earn each further city from the ones before it.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Cities;

public sealed record LocationsConfig(
    IReadOnlyDictionary<string, CityInfo> CitiesInfos,
    IReadOnlyList<CityBalance> CitiesBalances) : IValidated
{
    public const string DEFAULT_FILE_NAME = "cities_general";

    public void Validate(AssetCheck check)
    {
        check.That(
            CitiesBalances.Any(city => city.RequiredTrophies == 0 && CitiesInfos.ContainsKey(city.CityId)),
            nameof(CitiesBalances),
            "must hold a city that needs no trophies");
        check.Distinct(CitiesBalances.Select(city => city.CityId), nameof(CitiesBalances));

        var reachable = 0;
        // Sorting after indexing keeps the configured position for the message. If the first two
        // cities hold 100 and 150 trophies, the second may require at most 100 and the third at
        // most 250.
        foreach (var (index, city) in CitiesBalances.Index().OrderBy(entry => entry.Item.RequiredTrophies))
        {
            check.That(
                city.RequiredTrophies <= reachable,
                $"{nameof(CitiesBalances)}[{index}].{nameof(city.RequiredTrophies)}",
                "is more than the earlier cities can give");
            reachable += city.MAXTrophiesForCity;
        }
    }
}
