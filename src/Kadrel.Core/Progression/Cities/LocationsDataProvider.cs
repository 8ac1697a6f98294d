/*
 * Wraps the saved city list, through which trophies are read, summed and changed. Load must run
 * first, as it reads the record and brings the trophies into range. Unlocking adds an entry and
 * then selects it, while selection ignores cities without an entry, so the selected id set here
 * names an unlocked city. Events are raised only on request and after the change.
 */
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Cities;

public sealed class LocationsSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "locations_json";

    public string SelectedCityId = "";
    public List<LocationData> UnlockedLocations = [];
    public int Version;
}

/// <summary>Keeps the unlocked cities, their trophies and the city in which the next match is played.</summary>
public sealed class LocationsDataProvider(IKeyValueStorageProvider store, LocationsEvents events)
    : BaseDataProvider<LocationsSerializableSaveInfo>(store, nameof(LocationsDataProvider)),
        ISaveLoader,
        IPlayerTrophiesGetter
{
    /// <summary>Far beyond any play, and low enough for the sum over all cities to be safe.</summary>
    private const int MaxSavedTrophies = 10_000_000;

    public string SelectedCityId => SerializableSaveInfo.SelectedCityId;

    public IReadOnlyList<LocationData> UnlockedLocations => SerializableSaveInfo.UnlockedLocations;

    public IReadOnlyList<string> UnlockedLocationsIds => [.. UnlockedLocations.Select(city => city.CityId)];

    public int Version => SerializableSaveInfo.Version;

    public void Load()
    {
        ReadSave();
        foreach (var city in UnlockedLocations)
        {
            // Corrects the entries in memory: -5 becomes 0, and 20,000,000 becomes 10,000,000.
            city.Trophies = Math.Clamp(city.Trophies, 0, MaxSavedTrophies);
        }
    }

    /// <summary>The city's saved entry, or null while it is locked.</summary>
    public LocationData? GetCityData(string? cityId) =>
        SerializableSaveInfo.UnlockedLocations.Find(city => city.CityId == cityId);

    /// <summary>
    /// Goes by list order, which is the order of unlocking until SetLocations replaces the list.
    /// Null when no city is unlocked.
    /// </summary>
    public LocationData? GetLastOpenedLocation() => SerializableSaveInfo.UnlockedLocations.LastOrDefault();

    public int GetCollectedTrophies() => Amounts.Total(SerializableSaveInfo.UnlockedLocations.Select(city => city.Trophies));

    public bool IsCityUnlocked(string? cityId) => GetCityData(cityId) is not null;

    /// <summary>Unlocks and selects the city. Null when it was unlocked already.</summary>
    public LocationData? UnlockCity(string cityId, bool invokeEvents)
    {
        if (IsCityUnlocked(cityId))
        {
            return null;
        }

        var city = new LocationData { CityId = cityId };
        SerializableSaveInfo.UnlockedLocations.Add(city);
        // The entry has to be in the list by now, or the selection would be ignored. Its event
        // stays off, so an unlock raises NewCityUnlocked alone.
        SelectCityIfUnlocked(cityId, invokeEvents: false);
        if (invokeEvents)
        {
            events.OnNewCityUnlocked(cityId);
        }

        return city;
    }

    public void SelectCityIfUnlocked(string cityId, bool invokeEvents)
    {
        if (!IsCityUnlocked(cityId))
        {
            return;
        }

        Change(save => save.SelectedCityId = cityId);
        if (invokeEvents)
        {
            events.OnCitySelected(cityId);
        }
    }

    /// <summary>
    /// The entry must come from this provider's list, since it is changed in place and the save is
    /// then written. The number is stored as given, so the caller keeps it within the city's limit.
    /// </summary>
    public void SetTrophies(LocationData city, int trophies)
    {
        city.Trophies = trophies;
        WriteSave();
    }

    /// <summary>
    /// The new list is filled completely before it replaces the old one, so the argument may be a
    /// lazy query over the current entries.
    /// </summary>
    public void SetLocations(IEnumerable<LocationData> locations) =>
        Change(save => save.UnlockedLocations = [.. locations]);

    public void SetCurrentVersion(int version) => Change(save => save.Version = version);
}
