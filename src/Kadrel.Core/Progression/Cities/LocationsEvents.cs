/*
 * Carries city news from the code that changes the save to its subscribers. Handlers run one after
 * another inside the On call, which returns after the last of them and does nothing without
 * subscribers.
 */
namespace Kadrel.Core.Progression.Cities;

public sealed class LocationsEvents
{
    public event Action<string>? NewCityUnlocked;

    public event Action<string>? CitySelected;

    public event Action<string>? CityComplete;

    /// <summary>Carries the new total over all cities.</summary>
    public event Action<int>? CollectedTrophiesChanged;

    public void OnNewCityUnlocked(string cityId) => NewCityUnlocked?.Invoke(cityId);

    public void OnCitySelected(string cityId) => CitySelected?.Invoke(cityId);

    public void OnCityComplete(string cityId) => CityComplete?.Invoke(cityId);

    public void OnCollectedTrophiesChanged(int total) => CollectedTrophiesChanged?.Invoke(total);
}
