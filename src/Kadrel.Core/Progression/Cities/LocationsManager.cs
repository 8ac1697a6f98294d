using Kadrel.Core.Matches;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Progression.Cities;

/// <summary>Books the trophies of each match in the selected city and unlocks the cities that they pay for.</summary>
public sealed class LocationsManager : IPrewarmHandler
{
    public const int VERSION = 1;

    private readonly LocationsStaticDataProvider _config;
    private readonly LocationsDataProvider _save;
    private readonly LocationsEvents _events;

    public LocationsManager(
        LocationsStaticDataProvider config, LocationsDataProvider save, MatchEvents matchEvents, LocationsEvents events)
    {
        _config = config;
        _save = save;
        _events = events;
        matchEvents.MatchWin += (_, _) => BookMatch(won: true);
        matchEvents.MatchLoose += (_, _) => BookMatch(won: false);
        matchEvents.MatchLeave += () => BookMatch(won: false);
    }

    // The prewarm step leaves a configured city selected.
    private CityExtendedInfo SelectedCity => _config.Cities[_save.SelectedCityId];

    /// <summary>A completed city neither gives nor takes trophies; the endless one never stops doing so.</summary>
    private bool SelectedCityIsSettled => !SelectedCity.IsInfinum && SelectedCityIsCompleted();

    public void Prewarm()
    {
        // The cities of a newer game are on its own scale already, and keep their version.
        if (_save.Version < VERSION)
        {
            Migrate();
        }

        if (!IsCityExistAndAvailable(_save.SelectedCityId))
        {
            _save.UnlockCity(_config.GetDefaultCityId(), invokeEvents: false);
            _save.SelectCityIfUnlocked(_config.GetDefaultCityId(), invokeEvents: false);
        }
    }

    public CityBalance GetCurrentCityBalance() => SelectedCity.Balance;

    public LocationData? GetCurrentCityState() => _save.GetCityData(_save.SelectedCityId);

    public CityExtendedInfo? GetCityExtended(string? cityId) => _config.GetCity(cityId);

    /// <summary>What leaving a match adds to the selected city's trophies: zero or below.</summary>
    public int GetLeaveTrophiesCost() => SelectedCityIsSettled ? 0 : SelectedCity.Balance.TrophiesForLoose;

    public bool SelectedCityIsCompleted() =>
        GetCurrentCityState() is { } state && state.Trophies == SelectedCity.Balance.MAXTrophiesForCity;

    public bool IsCityExistAndAvailable(string? cityId) =>
        _config.GetCity(cityId) is not null && _save.IsCityUnlocked(cityId);

    /// <summary>Always a configured city: the save may still list one that the game no longer has.</summary>
    public string GetLastUnlockedCityId() =>
        _save.UnlockedLocationsIds.LastOrDefault(_config.Cities.ContainsKey) ?? _config.GetDefaultCityId();

    public string GetLocaledCityTitle(string? cityId) => _config.GetCity(cityId)?.Info.GetLocaledTitle() ?? "";

    private void BookMatch(bool won)
    {
        if (GetCurrentCityState() is not { } state || SelectedCityIsSettled)
        {
            return;
        }

        var (_, balance, isEndless) = SelectedCity;
        var trophies = Amounts.Sum(state.Trophies, won ? balance.TrophiesForWin : balance.TrophiesForLoose);
        _save.SetTrophies(state, Math.Clamp(trophies, 0, isEndless ? int.MaxValue : balance.MAXTrophiesForCity));
        if (state.Trophies == balance.MAXTrophiesForCity)
        {
            _events.OnCityComplete(state.CityId);
        }

        UnlockCitiesUpTo(_save.GetCollectedTrophies());
        _events.OnCollectedTrophiesChanged(_save.GetCollectedTrophies());
    }

    /// <summary>Whether any city was newly unlocked. The highest of them ends up selected.</summary>
    private bool UnlockCitiesUpTo(int requiredTrophies)
    {
        var unlocked = false;
        foreach (var city in _config.Cities.Values.Where(city => city.Balance.RequiredTrophies <= requiredTrophies))
        {
            unlocked |= _save.UnlockCity(city.Balance.CityId, invokeEvents: true) is not null;
        }

        return unlocked;
    }

    /// <summary>Brings a record without a version, a new player's included, in line with the configured cities.</summary>
    private void Migrate()
    {
        var highest = _config.Cities[_config.GetDefaultCityId()].Balance;
        foreach (var (cityId, city) in _config.Cities)
        {
            if (_save.GetCityData(cityId) is { } state)
            {
                state.Trophies = RescaleToNewLimit(state.Trophies, city);
                highest = city.Balance.RequiredTrophies > highest.RequiredTrophies ? city.Balance : highest;
            }
        }

        if (UnlockCitiesUpTo(Math.Max(_save.GetCollectedTrophies(), highest.RequiredTrophies)))
        {
            _save.SetLocations(_config.Cities.Keys.Select(_save.GetCityData).OfType<LocationData>());
        }

        _save.SelectCityIfUnlocked(highest.CityId, invokeEvents: true);
        _save.SetCurrentVersion(VERSION);
    }

    private static int RescaleToNewLimit(int trophies, CityExtendedInfo city)
    {
        var (limit, previousLimit) = (city.Balance.MAXTrophiesForCity, city.Balance.MAXTrophiesForCity_Previous);
        return city.IsInfinum || limit == previousLimit
            ? trophies
            : Math.Clamp((int)MathF.Floor(1f / previousLimit * (limit * trophies)), 0, limit);
    }
}
